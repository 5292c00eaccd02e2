/*
 * Tests countdowns, queued actions, CustomWait and scene loading against simulated time. Pass
 * moves real time on by seconds and Step runs frames, while the actions add words to calls, whose
 * order and number show what ran and when. CoroutineMediator has to be disabled again once nothing
 * is left to run.
 */
namespace Utilities.Tests;

public class WaitTests : FrameworkFixture
{
    private readonly List<string> calls = [];

    [Fact]
    public void OnlyUnscaledCountdownsRunInAPauseAndBothOutliveTheScene()
    {
        Scenes.Register("Next", _ => { });
        WaitUtil.Start(0.5f, _ => calls.Add("scaled"));
        WaitUtil.Start(0.5f, true, _ => calls.Add("real"));
        Time.Scale = 0;
        Scenes.Load("Next");
        // The pause stops scaled time alone: the real countdown ends within this second, the
        // scaled one only in the 0.6 s after the scale is back at 1.
        Pass(1);
        Assert.Equal(["real"], calls);
        Time.Scale = 1;
        Pass(0.6f);
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void APassRunsLastToFirstWhileEntriesReplaceAndRemoveEachOther()
    {
        Count(7, "replaced");
        Count(8, "removed");
        // Takes the place of the earlier event 7. When it runs it starts another 7, which has to
        // wait for the next pass.
        Count(7, "seven", () => Count(7, "next pass"));
        Count(0, "remover", () => WaitUtil.RemoveCountdownEvent(8));
        WaitUtil.Start(
            new WaitUtil.CountdownEvent { breakCondition = () => true, doSomething = _ => calls.Add("broken") }
        );
        WaitUtil.Start(() => true, () => calls.Add("condition"));
        WaitUtil.Enqueue(() => calls.Add("first"));
        WaitUtil.Enqueue(() => calls.Add("second"));
        Step(3);
        // The first pass begins with the newest countdown, so the remover takes out 8 before its
        // turn comes; seven follows, then the condition, then one queued action. The second pass
        // runs the new 7 and the other queued action.
        Assert.Equal(["remover", "seven", "condition", "first", "next pass", "second"], calls);
        Assert.False(CoroutineMediator.Instance.Enabled);

        void Count(int id, string name, Action? then = null) =>
            WaitUtil.Start(
                new WaitUtil.CountdownEvent
                {
                    id = id,
                    doSomething = _ =>
                    {
                        calls.Add(name);
                        then?.Invoke();
                    },
                }
            );
    }

    [Theory]
    [InlineData(false, "start done")]
    [InlineData(true, "start")]
    public void ACustomWaitLastsItsTimeLessItsOffsetUnlessItsConditionBreaksIt(bool broken, string heard)
    {
        bool stop = false;
        using var wait = new CustomWait
        {
            waitTime = 1,
            offsetTime = 0.5f,
            onStart = () => calls.Add("start"),
            onComplete = () => calls.Add("done"),
            breakCondition = () => stop,
        };
        wait.Run();
        Pass(0.25f);
        Assert.True(wait.isRunning);
        // The offset counts as time already spent: after 0.25 s the progress is (0.5 + 0.25) / 1 =
        // 0.75, and the whole wait takes 0.5 s.
        Assert.InRange(wait.GetProgress(), 0.7f, 0.8f);
        stop = broken;
        Pass(0.3f);
        Assert.Equal((false, heard), (wait.isRunning, string.Join(' ', calls)));
    }

    [Fact]
    public void AFailingActionIsLoggedOnceAndStopsNoOther()
    {
        WaitUtil.Start(
            new WaitUtil.CountdownEvent
            {
                waitTime = 0.12f,
                autoRestart = true,
                doSomething = _ => calls.Add("tick"),
            }
        );
        WaitUtil.Start(0, _ => throw new InvalidOperationException());
        Step(9);
        // The failing event must be dropped although it threw, or the following steps would log it
        // again. RemoveAll counts the exception entries and takes them out of the log.
        Assert.Equal((1, 3), (Logged.RemoveAll(entry => entry.Level == LogLevel.Exception), calls.Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALoadFillsItsBarOverTheMinimumRealTimeAndWaitsToBeAllowed(float gameSpeed)
    {
        Time.Scale = gameSpeed;
        Scenes.Register("Home", _ => { });
        List<float> progress = [];
        var load = SceneLoader.LoadScene("Home", false, false, progress.Add, () => calls.Add("done"), 3)!;
        Pass(2.8f);
        // 2.8 s is short of the 3 s minimum at double game speed too, since real time is what
        // counts.
        Assert.Empty(calls);
        Pass(1);
        // The load has reported its end, but the scene does not change until IsAllowed is set.
        Assert.Equal((1, 1f, ""), (calls.Count, progress[^1], Scenes.Current.Name));
        Assert.Equal(progress[1..].Order(), progress[1..]);

        load.IsAllowed = true;
        Step();
        // The name matches the current scene in spite of its case, so there is nothing to load: no
        // handle comes back, yet the callback still runs.
        Assert.Null(SceneLoader.LoadScene("home", false, true, null, () => calls.Add("at once")));
        SceneLoader.UnloadScene("Home", null, () => calls.Add("unloaded"));
        Step(4);
        Assert.Equal(["done", "at once", "unloaded"], calls);
    }
}
