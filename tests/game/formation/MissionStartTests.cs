/*
 * Covers the screen shown before a mission in its two settings: at home, opened from the map, and
 * in the battle scene, reached by WithoutMap with the map switched off. Tests change the team
 * there, start or leave, and then check the battle, the counters in GameData or the panel on top.
 * Only in the battle scene does the screen offer another team and a start with an item.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class MissionStartTests
{
    /// <summary>
    /// Ids are the map times 1000 plus the mission: 4020 is shown as MISSION 4-20.
    /// </summary>
    private const int LastMission = 4020;
    private const int FirstBoss = 1022;

    private static GameData Game => GameData.Instance;

    [Fact]
    public void Starting_from_home_counts_once_for_the_daily_quest()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        MissionDetailPanel screen = driver.OpenMission();
        Assert.Equal("MISSION 1-1", screen.txtMission.Text);
        // What every win pays, then apart the bonus gear.
        Assert.Equal((4, 1), (screen.rewardViews.Cards.Count, screen.bonusViews.Cards.Count));
        // These two buttons belong to the battle scene and stay hidden at home.
        Assert.False(screen.btnPlayWithTrap.Node.Active || screen.btnChange.Node.Active);
        // The screen lists the kinds of enemy in the reverse of the mission data's order.
        Assert.Equal(
            Game.MissionsGroup.GetCurrentMissionData()!.baseData.enemyInfos.Select(entry => entry.id).Reverse(),
            screen.enemies.Kinds.Select(kind => kind.Id)
        );

        driver.Tap(screen.btnExit);
        // Left and opened again from the map, then tapped twice: neither the first visit nor the
        // second tap may add to the quest's count.
        driver.Tap(driver.Await<MapPanel>().CurrentButton!.btnPlay);
        driver.DoubleTap(screen.btnPlay);
        driver.AwaitBattle();

        Assert.Equal(1, Game.DailyQuestsGroup.GetDailyQuestData(IDs.QUEST_PLAY_MISSION)!.Time);
        Assert.Same(driver.Hud, driver.BattleRoot.TopPanel);
    }

    [Fact]
    public void The_team_is_changed_in_place_and_an_empty_one_cannot_fight()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        MissionDetailPanel screen = driver.OpenMission();
        HerosInListScrollerController grid = screen.HerosInListScrollerController;

        driver.Tap(screen.formationRow.Slots[0]);
        // The team is full, so another hero is refused. Tapping the members in the same list then
        // takes them out one by one.
        driver.Tap(grid.Reveal(Game.HeroesGroup.GetAllHeroDatasUnEquip()[0]));
        Assert.Equal(Localization.Get(Localization.MESSAGE_4), driver.ConfirmMessage());
        foreach (HeroData hero in Game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>())
            driver.Tap(grid.Reveal(hero));
        driver.Back();
        // With nobody left the start is refused, and the screen stays open for the team to be
        // filled again.
        driver.Tap(screen.btnPlay);
        Assert.Equal(Localization.Get(Localization.MESSAGE_6), driver.ConfirmMessage());

        driver.Tap(screen.formationRow.Slots[1].btnSlot);
        driver.Tap(screen.btnFormationAuto);
        // The quick fill can use only the two open slots of this save; the fourth names the
        // mission that opens it.
        Assert.Equal(2, screen.formationRow.Slots.Count(slot => slot.heroView.Node.Active));
        Assert.Equal("UNLOCK AT\n2-8", screen.formationRow.Slots[3].txtUnlock.Text);
        // Play must be within reach straight after the fill, with no Back in between.
        Assert.True(Driver.CanReach(screen.btnPlay));
    }

    [Fact]
    public void In_the_battle_scene_another_team_is_chosen_and_starts_with_a_free_item()
    {
        using Driver driver = WithoutMap(out MissionDetailPanel screen);
        FormationChoice choice = screen.groupFormation;
        HeroData reserve = Game.HeroesGroup.GetAllHeroDatasUnEquip()[0];
        // The third team gets one hero while the screen is already open, so the choice must read
        // the teams when it is shown. The second team stays empty for the refusal below.
        Game.HeroesGroup.EquipHero(2, reserve.id);
        int items = Game.BaseGroup.GetAllTrapDatas().Sum(item => item.StockNumber);

        driver.Tap(screen.btnChange);
        driver.Tap(choice.btnChoiceFormations[1]);
        driver.Tap(choice.btnSaveFormation);
        Assert.Equal(Localization.Get(Localization.MESSAGE_6), driver.ConfirmMessage());
        driver.Tap(choice.btnChoiceFormations[2]);
        driver.Tap(choice.btnSaveFormation);
        driver.Tap(screen.btnPlayWithTrap);
        driver.WatchVideo();
        driver.CollectRewards();

        Assert.Same(driver.Hud, driver.BattleRoot.TopPanel);
        // Single fails if the battle took more than the chosen team, which has one hero.
        Assert.Equal(reserve, driver.Battle.heroExs.Single().heroData);
        // The video's item is added to the stock, and starting the fight does not use it up.
        Assert.Equal(items + 1, Game.BaseGroup.GetAllTrapDatas().Sum(item => item.StockNumber));
    }

    [Fact]
    public void A_hero_taken_out_leaves_the_choice_of_teams_too_and_leaving_before_the_fight_goes_home()
    {
        using Driver driver = WithoutMap(out MissionDetailPanel screen);
        FormationChoice choice = screen.groupFormation;
        // The choice is opened and closed once while the hero is still in the team, so the second
        // opening has an outdated picture to replace.
        driver.Tap(screen.btnChange);
        driver.Tap(choice.btnCloseFormation);

        driver.Tap(screen.formationRow.Slots[0]);
        driver.Tap(screen.HerosInListScrollerController.Reveal(Game.HeroesGroup.GetEquippedHeroes()[0]!));
        driver.Tap(screen.btnCloseSetup);
        driver.Tap(screen.btnChange);
        Assert.False(choice.formations[0].Slots[0].heroView.Node.Active);
        driver.Tap(choice.btnCloseFormation);

        driver.Back();
        // Back must not start the fight. Leaving takes the exit button.
        Assert.False(driver.Battle.canStartGame);
        driver.Tap(screen.btnExit);
        driver.AwaitHome();
    }

    [Fact]
    public void After_the_last_mission_next_replays_it_and_its_start_screen_leads_home_without_asking()
    {
        using Driver driver = Driver.InBattle(Save.Veteran, prepare: game => game.WinUpTo(LastMission));
        Assert.Equal(LastMission, Game.MissionsGroup.CurrentMissionId);
        driver.Tap(driver.ForceWin().btnNextMission);
        MissionDetailPanel screen = driver.Await<MissionDetailPanel>();
        // No mission follows 4-20, so the current id stays the same and the screen shows the
        // mission just won.
        Assert.Equal((LastMission, "MISSION 4-20"), (Game.MissionsGroup.CurrentMissionId, screen.txtMission.Text));
        driver.Tap(screen.btnExit);
        driver.AwaitHome();
    }

    [Fact]
    public void A_boss_is_fitted_to_the_ground_that_the_screen_has_in_the_battle_scene_too()
    {
        // The first map's boss is a figure taller than the ground's picture at the usual size.
        float atHome;
        // This driver is disposed before the next one starts, so only the scale is carried over.
        // Both use the same save and mission, which makes the two figures comparable.
        using (Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(FirstBoss)))
            atHome = driver.OpenMission().enemies.Figures[0].Node.LocalScale.Y;
        using (Driver driver = WithoutMap(out MissionDetailPanel screen, game => game.WinUpTo(FirstBoss), Save.Early))
        {
            driver.Step(2);
            // The battle scene's screen has a button more, so its ground is lower and the boss is drawn smaller.
            Assert.InRange(screen.enemies.Figures[0].Node.LocalScale.Y, atHome * 0.75f, atHome - 0.01f);
        }
    }

    /// <summary>
    /// Starts a game with the map switched off, so that Fight leads straight to the battle scene,
    /// where the mission screen waits before the fight. The caller owns the returned driver and
    /// must dispose of it.
    /// </summary>
    private static Driver WithoutMap(
        out MissionDetailPanel screen,
        Action<GameData>? prepare = null,
        Save save = Save.Veteran
    )
    {
        Driver driver = Driver.AtHome(
            save,
            prepare: game =>
            {
                // The caller's preparation runs first, so it cannot switch the map back on.
                prepare?.Invoke(game);
                GameOrvelData.instance.gameRemoteConfig.Function_ShowMap = false;
            }
        );
        driver.Tap(driver.Menu.btnFight);
        driver.AwaitBattle();
        screen = driver.BattleRoot.MissionDetailPanel;
        return driver;
    }
}
