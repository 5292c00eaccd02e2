/*
 * Checks skeleton figures: reading them from text, playing and queueing animations, raising
 * events, posing bones and logging what is missing. The constructor builds the "soldier" figure
 * from the text below, subscribes lists to its animation state and puts it in the current scene.
 * Most tests then set an animation, advance it by hand and compare the names heard or the bone
 * positions.
 */
namespace Vellmarch.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string Figures = """
        rig biped
          facing aim
          bone root
          bone body root 0,-100
          pair arm body 40,0
          bone hand arm 0,50
          bone aim body 50,0 upright
          bone muzzle aim 0,-100
          animation idle 1
            event step 0 50
          animation attack 1
            event second 60
            event first 40
            body turn 50:90/linear
            arm turn 50:-90 hold

        figure soldier biped
          animation jab 0.5 like=attack
          animation idle
            root move 50:20,0

        figure broken biped
          animation idle
            tail turn 50:10
        """;

    /// <summary>
    /// Field initializers run from top to bottom before the constructor body, so the run exists
    /// before anything uses the scene.
    /// </summary>
    private readonly Run run = new();
    private readonly List<string> heard = [];
    private readonly List<string> logged = [];
    private readonly FigureFile file = new("test", Figures);
    private readonly SkeletonAnimation figure;

    public SkeletonTests()
    {
        Log.Written += entry => logged.Add(entry.Message);
        figure = new SkeletonAnimation(file["soldier"]).OnNode();
        figure.State.Started += entry => heard.Add($"start:{entry.Animation.Name}");
        figure.State.Ended += entry => heard.Add($"end:{entry.Animation.Name}");
        figure.State.Completed += entry => heard.Add($"complete:{entry.Animation.Name}");
        figure.State.EventRaised += (_, raised) => heard.Add(raised.Name);
        Scenes.Current.Root.AddChild(figure.Node);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(400)]
    public void EveryEventFiresOnceAndInOrderWhateverTheStep(int steps)
    {
        figure.State.Set("attack", loop: false);
        figure.State.Queue("idle", loop: true);
        for (int i = 0; i < steps; i++)
            figure.Advance(3.25f / steps);
        // The attack lasts 1 s and leaves 2.25 s for the idle loop, whose events fall at 0 and 0.5
        // s of each round: two whole rounds and the start of a third. The attack's events come by
        // time, not in the order written.
        AssertHeard(
            "start:attack first second complete:attack end:attack start:idle "
                + "step step complete:idle step step complete:idle step"
        );
    }

    [Fact]
    public void AnEntryReplacedByItsOwnHandlerRaisesNothingMoreAndTakesTheQueueWithIt()
    {
        TrackEntry attack = figure.State.Set("attack", loop: false);
        figure.State.Queue("idle", loop: true);
        attack.Completed += _ => heard.Add("too late");
        attack.EventRaised += (_, _) => figure.State.Set("jab", loop: false);
        figure.Advance(2);
        figure.Advance(2);
        figure.Advance(2);
        // The entry's own handler runs before the one on the state, so the replacement is heard
        // before the event that caused it. The replaced attack does not complete, and the queued
        // idle is dropped.
        AssertHeard("start:attack end:attack start:jab first complete:jab");
    }

    [Fact]
    public void AnEntryQueuedBehindALoopWaitsForTheLoopsEnd()
    {
        figure.State.Set("idle", loop: true);
        figure.Advance(1.25f);
        TrackEntry queued = figure.State.Queue("attack", loop: false);
        figure.Advance(0.5f);
        Assert.NotSame(queued, figure.State.Current);
        figure.Advance(0.5f);
        // The entry was queued 1.25 s into a loop of 1 s, so it starts at 2 s. The time is then
        // 2.25 s, and the 0.25 s past the loop's end is carried into the new entry.
        Assert.Equal((queued, 0.25f), (figure.State.Current, queued.Time));
    }

    [Fact]
    public void TheTimeScalesMultiplyAndZeroIsAStun()
    {
        TrackEntry attack = figure.State.Set("attack", loop: false);
        (attack.TimeScale, figure.TimeScale) = (3, 0);
        run.Step(0.1f);
        Assert.Equal(0, attack.Time);
        figure.TimeScale = 0.5f;
        run.Step(0.1f);
        // 0.1 s * 3 * 0.5 = 0.15 s. The step before added nothing, as one factor was 0.
        Assert.Equal(0.15f, attack.Time, 4);
    }

    [Fact]
    public void APairMovesInMirrorImageAndAFinishedAnimationHoldsItsPose()
    {
        figure.State.Set("jab", loop: false);
        figure.Advance(5);
        figure.Pose();
        // At the end the body is back at rest, but "hold" keeps the arm at -90. The hand then
        // points sideways from the shoulder: 40 + 50 = 90 across, at the body's height of 100.
        AssertNear(new Vector2(90, 100), figure.FindBone("handR")!.World.Translation);
        AssertNear(new Vector2(-90, 100), figure.FindBone("handL")!.World.Translation);
    }

    [Theory]
    [InlineData(-60, 0.866f)]
    [InlineData(60, -0.866f)]
    public void AFollowerPointsAlongTheAimHoweverTheBodyLeans(float aim, float x)
    {
        Node gun = figure.Node.AddChild(new Node());
        figure.Follow(gun, "muzzle");
        Bone bone = figure.FindBone("aim")!;
        void Aim() => bone.Rotation += aim;
        figure.BeforeWorldPose += Aim;
        figure.BeforeWorldPose += Aim;

        figure.State.Set("attack", loop: false);
        figure.Advance(0.5f);
        figure.Advance(0);

        // The expected direction holds only the aim and nothing of the body's 90 degrees at this
        // time, because the aim bone is marked "upright".
        AssertNear(Maths.Direction(aim + 90), gun.Up);
        // Node positions count 100 figure units as one. The turned body puts the aim bone at (0,
        // 0.5), and the muzzle lies 1 further along the aim: for -60 that adds (0.866, 0.5).
        AssertNear(new Vector2(x, 1), gun.Position);
    }

    [Fact]
    public void TheFigureTurnsToTheSideItAimsAt()
    {
        Bone bone = figure.FindBone("aim")!;
        // Angles near zero keep the side the figure already faces, so 3 and -3 do not turn it.
        // -330 is the same direction as 30 and does.
        foreach ((float aim, float gunX) in ((float, float)[])[(-30, 50), (3, 50), (-330, -50), (-3, -50), (-30, 50)])
        {
            bone.Rotation = aim;
            figure.Skeleton.UpdateWorld();
            Assert.Equal(gunX, bone.World.Translation.X, 3);
        }
    }

    [Fact]
    public void WhatIsMissingIsLoggedAndHoldsNothingUp()
    {
        Assert.Null(file["broken"]);
        Assert.Contains("line 24: there is no bone 'tail'", logged[0]);

        figure.State.Set("dance", loop: true);
        figure.Skin = "gala";
        figure.Advance(0.1f);
        // A missing animation still starts, and it completes once although it was set to loop, so
        // code waiting for it is not held up.
        AssertHeard("start:dance complete:dance");
        Assert.Null(figure.FindBone("tail"));
        Assert.Empty(SkeletonData.Load("no/such").Bones);
        // One message each for the broken figure, the animation, the skin, the bone and the
        // skeleton file.
        Assert.Equal(5, logged.Count);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private void AssertHeard(string expected) => Assert.Equal(expected, string.Join(' ', heard));
}
