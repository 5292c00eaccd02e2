/*
 * Plays the opening of a new game from the loading screen on, and checks which tutorials appear,
 * in what order and with what result. A GuidedPlayer follows the pointers, and tests that want to
 * disturb it hang a callback on BeforeMove. The remaining tests begin at a chosen mission to try a
 * defeat or the barrier lesson.
 */
using Vellmarch.Tutorials;
using Vellmarch.UI;
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Tests.Guidance;

public sealed class OpeningTests : TutorialFixture
{
    /// <summary>
    /// The numbers are tutorial ids in the order of meeting. Without the map, 24 comes up four
    /// times in between, and the long list leaves out -1, 22 and 23.
    /// </summary>
    [Theory]
    [InlineData(false, true, new[] { -1, 22, 7, 6, 23, 4, 16, 10, 8, 17, 18, 19 })]
    [InlineData(false, false, new[] { -1, 24, 22, 7, 6, 23, 4, 24, 16, 10, 24, 8, 17, 18, 24, 19 })]
    [InlineData(true, true, new[] { 7, 6, 4, 16, 10, 8, 17, 18, 19 })]
    public void ANewPlayerMeetsEveryTutorialInTurn(bool longList, bool hasMap, int[] expected)
    {
        Begin(Driver.OfGame(longList ? Coarse.WithLongTutorials() : Coarse));
        Driver.Await<LoadingPanel>();
        // Set while the loading panel is up, before the opening that depends on it is played.
        GameOrvelData.instance.GameRemoteConfig.Function_ShowMap = hasMap;
        Player.PlayTheOpening();

        Assert.Equal(expected, Player.Met);
        // PLAY_ON_GAMEPLAY is the exception among the expected ids: it is met but must not count
        // as completed.
        Assert.All(expected, id => Assert.Equal(id != PLAY_ON_GAMEPLAY, Manager.IsCompleted(id)));
        Assert.Equal(!longList, Manager.IsCompleted(DISSAMBLE_GEAR));
        Assert.Contains(Game.HeroesGroup.GetAllHeroDatas(), hero => hero is { levelUnlocked: 5, GearDatas.Count: > 0 });
        Assert.Equal((3, 3), (Game.BaseGroup.Level, Game.BaseGroup.GetTrapData(IDs.ITEM_TRAP_BARRIER)!.Level));
        Assert.Equal(5, Driver.Battle.heroes.Count - Driver.Battle.heroExs.Count);
        Assert.True(Driver.Battle.autoPlay && Time.Scale > 0);
        AssertFree();
    }

    [Fact]
    public void TheGuidedMissionsCanBeWonWithWhatTheTutorialsGive()
    {
        Begin(Driver.OfGame(Coarse));
        // The condition is also the check for defeat, so a lost mission fails at the moment its
        // panel shows. There may be no root panel between scenes, hence the null tests.
        new GuidedPlayer(Driver).PlayUntil(() =>
        {
            Assert.IsNotType<LosePanel>(RootPanel.Current?.TopPanel);
            return RootPanel.Current != null && Game.MissionsGroup.CurrentMissionId > 1003;
        });
    }

    [Fact]
    public void TapsBesideTheHoleAndTheBackKeyOnlyBringAHint()
    {
        Begin(Driver.OfGame(Coarse));
        // Before each guided move the player does everything wrong first. Neither the cue nor the
        // panel on top may change, and the board must show the hint with its skip button in reach.
        Player.BeforeMove = () =>
        {
            if (!GuidedPlayer.IsLed)
                return;
            Driver.Wait(1.1f);
            var before = (GuidedPlayer.Cue, RootPanel.Current!.TopPanel);
            Rect hole = Manager.InputMasker.GetHoleTransform().CanvasRect;
            foreach (Vector2 point in (Vector2[])[new(-460, 880), new(0, 600), new(0, -670), new(-420, -880)])
            {
                // A point inside the hole would be the right tap and carry the tutorial on, so it
                // is left out for that step.
                if (!hole.Contains(point))
                    Driver.TapAt(point);
            }
            Driver.Back();
            Assert.Equal(before, (GuidedPlayer.Cue, RootPanel.Current.TopPanel));
            Assert.Equal(Localization.Get(Localization.TUTORIAL_97), Board!.txtMessage.Text);
            Assert.True(Board.RectMessage.Active && Driver.CanReach(Board.btnSkip));
            // The pointer and the drag hint exclude each other.
            Assert.Equal(GuidedPlayer.DragHint == null, Board.RectPointer.Active);
        };
        Player.PlayTheOpening();
    }

    /// <summary>A player who quits on a victory screen misses the lesson that it was leading home to.</summary>
    [Theory]
    [InlineData(true, new[] { -1, 22, 7, 6, 23, 4, 16, 8, 17, 19 })]
    [InlineData(false, new[] { -1, 22, 6, 23, 4, 10, 8, 18, 19 })]
    public void QuittingAtEachStepLocksNobodyOut(bool alsoOnVictories, int[] expected)
    {
        Begin(Driver.OfGame(Coarse));
        // A step is known by tutorial, screen and size of the hole. The game returns to a step
        // after a relaunch, so without this memory it would quit there again and again.
        HashSet<(int, Type, Vector2)> quitAt = [];
        Player.BeforeMove = () =>
        {
            if (!GuidedPlayer.IsLed || GuidedPlayer.Cue is not { Hole: { } hole, Script.id: int id })
                return;
            PanelController screen = RootPanel.Current!.TopPanel!;
            // The victory test comes first, so a step passed over there is not recorded as quit.
            // Add returns false for a known step, which lets the player go on.
            if ((alsoOnVictories || screen is not WinPanel) && quitAt.Add((id, screen.GetType(), hole.Size)))
                Driver.Relaunch();
        };
        Player.PlayTheOpening(within: 1500);
        // Quitting on victories too costs the lessons 10 and 18. Sparing them leaves 7, 16 and 17
        // without a quit.
        Assert.Equal(expected, quitAt.Select(step => step.Item1).Distinct());
    }

    [Theory]
    [InlineData(1001, SUMMON_HERO_X10_GAMEPLAY, false)]
    [InlineData(1002, AUTO_BATTLE_REWARD_GAMEPLAY, true)]
    [InlineData(2001, USE_BASE_GAMEPLAY, true)]
    public void ALostMissionCanBeTriedAgain(int mission, int tutorial, bool leadsHome)
    {
        BeginAt(mission, [WELLCOME_1, tutorial, USE_BASE_HOME]);
        Driver.EnterBattle();
        LosePanel loss = Driver.ForceLoss();
        Assert.Equal(leadsHome, GuidedPlayer.Pointed == loss.btnHome);
        // Follows the pointer home where there is one. That alone finishes the tutorial, while a
        // restart leaves it open until the mission has been won.
        Driver.Tap(leadsHome ? loss.btnHome : loss.btnRestart);
        Assert.Equal(leadsHome, Game.TutorialsGroup.IsFinished(tutorial));
        Player.PlayUntil(() => RootPanel.Current is MainPanel && Game.MissionsGroup.CurrentMissionId > mission);
        Assert.True(Manager.IsCompleted(tutorial));
    }

    [Fact]
    public void TheBarrierLessonWaitsForABarrierOnTheField()
    {
        BeginAt(2002, [USE_BASEPLAY_GAMEPLAY], game => game.BaseGroup.AddTrapItem(IDs.ITEM_TRAP_BARRIER, 1));
        Driver.EnterBattle();
        // A tap alone places nothing. The drag puts the one barrier on the field, and only then
        // does the lesson stop time and take the lead.
        Driver.Tap(Driver.Hud.btnBarrier);
        Driver.Drag(Driver.Hud.btnBarrier, new Vector2(0, 700));
        Assert.Equal((0, true), (Time.Scale, GuidedPlayer.IsLed));
        PlayOut();
        Assert.Equal(1, Time.Scale);
    }
}
