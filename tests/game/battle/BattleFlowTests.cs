/*
 * Plays battles on a simulated clock and checks what they report: wave order, wins and losses,
 * boosters, taps, pickups and whole fights by hero teams. A test builds a Skirmish, lets time pass
 * through its Driver, and then reads the battle's state or the lines in its Log. Settings that
 * must hold when the battle starts go into the callback given to the constructor. WithWaves and
 * Wave build small missions that way, while Brawl runs an auto-play fight that can be repeated
 * from its seed.
 */
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Tests.Battle;

public sealed class BattleFlowTests
{
    [Fact]
    public void RowsComeFromTheLastWithASecondForEachEmptyOneAndRowZeroAtOnce()
    {
        using Skirmish fight = WithWaves(Wave(time: 2, 11), Wave(time: 0, 12, 9, 0));
        List<float> times = [0];
        float start = Time.Now;
        fight.Driver.Until(() =>
        {
            // Several enemies can appear in one step, so this runs until each has an entry.
            // Rounding to half a second hides the step length: 3.46 doubles to 6.92, rounds to 7
            // and gives 3.5.
            while (times.Count < fight.Battle.enemies.Count)
                times.Add(MathF.Round((Time.Now - start) * 2) / 2);
            return fight.Battle.isSpawnEnd;
        });
        // Row 9 follows row 12 by three seconds, but row 0 comes together with row 9, without the
        // wait for the rows between.
        Assert.Equal([0, 3.5f, 6.5f, 6.5f], times);
        Assert.Equal(["wave 1/2", "wave 2/2"], fight.Log.Lines);
    }

    [Fact]
    public void ClearingTheFieldHastensTheNextWaveAndTheWinComesThroughAPause()
    {
        using Skirmish fight = WithWaves(Wave(time: 60, 12, 0), Wave(time: 60, 0));
        KillAll(fight);
        // Both waves have a time of 60, so the second can be here after one second just because
        // the first was cleared. Its enemy must be present for the next KillAll to reach it.
        fight.Driver.Wait(1);
        KillAll(fight);
        fight.Battle.PauseGame();
        // By now the battle is won, so this call for a defeat must change nothing, and the pause
        // must not hold up the win, which is due about three seconds after the last kill.
        fight.Battle.CallShowLose(0);
        fight.Driver.Wait(2.9f);
        Assert.Equal("wave 2/2", fight.Log.Lines[^1]);
        fight.Driver.Wait(0.2f);
        Assert.Equal(["wave 1/2", "wave 2/2", "won"], fight.Log.Lines);
        Assert.Equal((3, 1002), (fight.Battle.totalKills[IDs.E1], GameData.Instance.MissionsGroup.CurrentMissionId));
    }

    [Fact]
    public void TheLastHerosFallLoses()
    {
        using var fight = new Skirmish([41, 29]);
        fight.Hero.AnimDead();
        Assert.False(fight.Battle.isShowedEndPanel);
        fight.Hero.AnimDead();
        fight.Driver.Wait(3.1f);
        Assert.Equal("lost", fight.Log.Lines[^1]);
    }

    [Fact]
    public void AMatchLoopsItsLevelsPaysForSpeedAndEndsOnce()
    {
        using var fight = new Skirmish(
            [],
            game =>
            {
                Config.typeModeInGame = Config.TYPE_MODE_PvP;
                Config.PvpConfig.InitLevelToPlay([1003]);
                game.MissionsGroup.GetMissionData(1003)!.baseData.waveInfos = [Wave(time: 9, 0)];
            }
        );
        // Read before the kill, and as a whole number: a POWER of 57 is worth 5.
        int worth = fight.Battle.enemies[0].POWER / 10;
        KillAll(fight);
        fight.Driver.Wait(0.5f);
        Assert.Equal(worth + 2000, fight.Log.Score);
        fight.Battle.heroes[0].GetHit(Dummy.Blow(7));
        fight.Battle.CallShowLose(0.5f);
        // Two ends are asked for, one delayed and one at once, yet the log may hold one upload and
        // one match over.
        fight.Battle.PvPEndMatch();
        fight.Driver.Wait(3);
        Assert.Equal(
            ["level 1003", "wave 1/1", "packed", "level 1003", "wave 1/1", "barrier 7", "uploaded", "match over"],
            fight.Log.Lines
        );
    }

    [Fact]
    public void ADroppedBoosterIsTappedAndLastsItsRealSeconds()
    {
        WaveInfo wave = Wave(time: 60, 0);
        (wave.powActive, wave.powValue) = (true, 1);
        // A second wave keeps the battle going when the kill empties the first.
        using var fight = new Skirmish([41], game => Mission(game).waveInfos = [wave, wave]);
        float damage = fight.Hero.Damage;
        fight.Battle.enemies[0].At(1, 2).AnimDead();
        fight.Driver.TapAt(new Vector2(100, 200));
        Assert.Equal(damage * 1.5f, fight.Hero.Damage, 0.01f);
        Assert.True(GameData.Instance.TutorialsGroup.TutDone_POW);
        Assert.Equal(2, fight.Battle.canons.Count(canon => canon.Node.Active));
        fight.Battle.PauseGame();
        // Five seconds under pause must still use up the booster, since it runs on real time and
        // not on the battle's clock.
        fight.Driver.Wait(5);
        Assert.Equal((damage, 0), (fight.Hero.Damage, fight.Battle.canons.Count(canon => canon.Node.Active)));
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    public void TheBasesLevelDecidesWhichCannonsStayAfterABooster(int level, int cannons)
    {
        using var fight = Skirmish.Empty();
        while (GameData.Instance.BaseGroup.Level < level)
            GameData.Instance.BaseGroup.LevelUp();
        fight.Battle.UseBooster(1);
        // The booster has run out by now; while it lasts both cannons are out, and level 8 would
        // not give 0.
        fight.Driver.Wait(1.1f);
        // TakeWhile stops at the first idle cannon, so a second one standing without the first
        // counts as 0.
        Assert.Equal(cannons, fight.Battle.canons.TakeWhile(canon => canon.Node.Active).Count());
    }

    [Fact]
    public void ATapFiresFromWhereItLandsAtTheNearestEnemyUnlessPaused()
    {
        using var fight = Skirmish.Empty();
        (Dummy near, Dummy far) = (Dummy.At(-3, 0), Dummy.At(3, 5));
        fight.Driver.TapAt(new Vector2(300, 300));
        fight.Driver.Wait(1);
        fight.Battle.PauseGame();
        // A tap during the pause must be lost and not saved up until the battle resumes, hence the
        // single hit below.
        fight.Driver.TapAt(new Vector2(300, 300));
        fight.Battle.ResumeGame();
        fight.Driver.Wait(1);
        Assert.Equal((10, 0), (Assert.Single(near.Hits).damageAttacker, far.Hits.Count));

        // No release follows, so the press stays held and keeps firing. The 5 or 6 hits include
        // the one from the tap above.
        Input.PostPress(Vector2.Zero);
        fight.Driver.Wait(1.3f);
        Assert.InRange(near.Hits.Count, 5, 6);
    }

    [Fact]
    public void CoinsFlyToTheTallyAndNumbersShowForCriticalHitsOnly()
    {
        using var fight = Skirmish.Empty();
        fight.Battle.SpawnCoinDrop(Vector2.Zero, delay: 0.6f);
        fight.Battle.SpawnHp(Vector2.Zero, 5, crit: false);
        fight.Battle.SpawnHp(Vector2.Zero, 0, crit: true);
        Assert.Equal("miss", Assert.Single(Scenes.FindAll<TextHp>()).Node.Require<Label>().Text);
        fight.Driver.Wait(1.4f);
        Particle coin = Scenes.Find<ParticleGold>()!.Node.Require<ParticleSystem>().Particles[0];
        Assert.InRange(Vector2.Distance(coin.Position, fight.Log.GetCoinIconPos()), 0, 5);
        fight.Driver.Wait(0.6f);
        Assert.Equal((null, null), (Scenes.Find<ParticleGold>(), Scenes.Find<TextHp>()));
    }

    [Fact]
    public void AnEnemysBarShowsAfterALossOnlyAndAWeakShakeYieldsToAStrongOne()
    {
        using var fight = Skirmish.Empty();
        HpBar bar = Dummy.At(0, 0, hp: 10).hpBar;
        fight.Driver.Wait(2.1f);
        bar.ShowHP(5000, 5000);
        Assert.False(bar.IsShown);
        bar.ShowHP(4000, 5000);
        Assert.True(bar.IsShown);

        fight.Battle.cameraShake.ShakeCameraLarge();
        // The weak shake comes while the strong one runs and must not replace its strength.
        fight.Battle.ShakeCamera();
        fight.Driver.Wait(0.25f);
        Assert.Equal(0.15f, fight.Battle.cameraShake.shakeAmount, 0.01f);
        fight.Battle.PauseGame();
        fight.Driver.Step();
        Assert.Equal(Vector2.Zero, fight.Battle.camera.Node.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheFirstHeroWinsTheFirstMissionAlone(int framesPerSecond)
    {
        using var fight = new Skirmish([41], options: new() { FramesPerSecond = framesPerSecond });
        fight.Driver.Until(() => fight.Log.Lines[^1] is "won" or "lost", within: 180);
        Assert.Equal("won", fight.Log.Lines[^1]);
    }

    [Fact]
    public void EveryHeroFightsAndCastsAmongRealEnemiesWithoutAComplaint()
    {
        foreach (int[] team in Enumerable.Range(1, 64).Chunk(6))
        {
            HashSet<int> cast = [];
            using Skirmish fight = Brawl(team, seed: 1, prepare: HearCasts);
            Assert.All(fight.Battle.heroExs, hero => Assert.Equal(hero.heroData.Cooldown, hero.cooldown_MAX));
            Assert.Equal(team.Length, DamageTracker.instance.heroDamageInBattle.Count(total => total.Value > 0));
            Assert.Equal(team, cast.Order());
            Assert.Empty(fight.Complaints);

            // The blow of a skill lands on its animation's event.
            void HearCasts(Skirmish fight)
            {
                foreach (HeroExControl hero in fight.Battle.heroExs)
                {
                    hero.skeletonAnimation.State.EventRaised += (_, raised) =>
                    {
                        if (raised.Name == hero.skill.eventNameSkill)
                            cast.Add(hero.heroData.baseId);
                    };
                }
            }
        }
    }

    [Fact]
    public void OneSeedGivesOneBattleWhetherOrNotItIsDrawn()
    {
        static string Outcome(int seed, bool drawn)
        {
            using Skirmish fight = Brawl([1, 6, 14, 16, 17, 28], seed, drawn);
            return string.Join(' ', fight.Battle.enemies.Select(enemy => (enemy.Node.Position, enemy.HP)));
        }

        string first = Outcome(5, drawn: false);
        Assert.Equal(first, Outcome(5, drawn: true));
        // Another seed has to end differently, or the equality above would prove nothing.
        Assert.NotEqual(first, Outcome(6, drawn: false));
    }

    /// <summary>Twelve seconds of auto-play against a tough and harmless crowd.</summary>
    private static Skirmish Brawl(int[] team, int seed, bool drawn = false, Action<Skirmish>? prepare = null)
    {
        var fight = new Skirmish(team, Skirmish.NoWaves, new() { Seed = seed, FramesPerSecond = 30 });
        // Listeners must be attached before the first step, or early casts would be missed.
        prepare?.Invoke(fight);
        fight.Battle.SetAutoPlay(true);
        (fight.Battle.hpx, fight.Battle.damx) = (100, 0.01f);
        for (int id = IDs.E1; id <= IDs.E6; id++)
            fight.Battle.SpawnEnemyWithId(id, 1, id - 3.5f, 6);
        // Drawing after each step must not touch the random numbers or the state that the fight
        // depends on.
        if (drawn)
            fight.Driver.Stepped += () => fight.Driver.Run.Draw();
        fight.Driver.Wait(12);
        return fight;
    }

    private static MissionInfo Mission(GameData game) => game.MissionsGroup.GetCurrentMissionData()!.baseData;

    private static Skirmish WithWaves(params List<WaveInfo> waves) => new([], game => Mission(game).waveInfos = waves);

    /// <summary>A wave with one enemy in each of some rows.</summary>
    private static WaveInfo Wave(float time, params int[] rows)
    {
        EnemyInfo[] cells = [.. Enumerable.Range(0, WaveInfo.Cells).Select(_ => new EnemyInfo())];
        // Row 2 goes into cell 2 * Columns, the first column of that row; a row past the last one
        // throws.
        foreach (int row in rows)
            cells[row * WaveInfo.Columns] = new EnemyInfo(IDs.E1, 1);
        return new WaveInfo { time = time, enemyInfos = cells };
    }

    private static void KillAll(Skirmish fight)
    {
        // The copy lets units leave the enemies list as they die without breaking the loop.
        foreach (EnemyControl enemy in fight.Battle.enemies.ToArray())
            enemy.AnimDead();
    }
}
