/*
 * Checks the order and timing of component hooks, scene loads, destruction, routines and timed
 * calls. Probe components write their hook calls to Trace, and a test steps frames and compares
 * the lines. Saw compares the lines gathered since the trace was last emptied and empties it
 * again, so the order of Step and Saw calls matters. A plain Step is one frame of 0.02 s, from
 * which the expected frame numbers and counts follow.
 */
using System.Collections;

namespace Vellmarch.Engine.Tests;

public sealed class LifecycleTests : RunFixture
{
    /// <summary>
    /// Component and node get the same name, so a trace line and a node lookup point to the same
    /// probe.
    /// </summary>
    private Probe NewProbe(string name) => new Probe(name, Trace).OnNode(name);

    [Fact]
    public void A_scene_creates_everything_before_it_starts_anything_and_runs_hooks_in_frame_order()
    {
        Scenes.Register("Home", scene => scene.Add(NewProbe("a").Holding(NewProbe("b"), NewProbe("off").Hidden())));
        Assert.Equal("Home", Scenes.Start("HOME").Name);
        // The child "off" is hidden, so building the scene runs none of its hooks. The starts wait
        // for the first frame.
        Saw("a.create a.enable b.create b.enable");
        Step();
        Saw("a.start b.start a.step b.step a.update b.update a.late b.late");

        Scenes.Find<Probe>()!.Node.Active = false;
        Saw("a.disable b.disable");
        // Load only asks for the change: the trace stays empty until the next step, which takes
        // the old scene down before it creates the new one.
        Scenes.Load("home");
        Saw("");
        Step();
        Saw("a.disable b.disable off.disable a.destroy b.destroy off.destroy a.create a.enable b.create b.enable");
    }

    [Fact]
    public void Components_that_leave_and_come_back_are_called_in_the_order_of_building_and_not_while_away()
    {
        Probe[] probes = [.. "abcd".Select(name => Scenes.Current.Add(NewProbe(name.ToString())))];
        Step();
        Trace.Clear();
        // Emptying the trace first drops the enable and disable lines that the changes before the
        // call left behind.
        string Updates()
        {
            Trace.Clear();
            Step();
            return string.Join(' ', Trace.Where(line => line.EndsWith(".update")));
        }

        probes[2].Node.Active = false;
        probes[0].Enabled = false;
        Assert.Equal("b.update d.update", Updates());
        probes[2].Node.Active = true;
        probes[1].Enabled = false;
        probes[1].Enabled = true;
        // The second and third probes have both been away, yet they keep their places from
        // building instead of going to the end.
        Assert.Equal("b.update c.update d.update", Updates());
        probes[0].Enabled = true;
        probes[3].Node.Active = false;
        Assert.Equal("a.update b.update c.update", Updates());
    }

    [Fact]
    public void Physics_steps_follow_scaled_time_and_a_stall_is_not_made_up_for()
    {
        Scenes.Current.Add(NewProbe("a"));
        int StepsIn(int frames, float seconds)
        {
            Trace.Clear();
            Step(frames, seconds);
            return Trace.Count(line => line == "a.step");
        }

        // One second holds 50 physics steps of 0.02 s. Spread over 144 frames, many frames get
        // none, and the total is right only if the time left over is carried from frame to frame.
        Assert.Equal(50, StepsIn(144, 1 / 144f));
        Time.Scale = 2;
        Assert.Equal(100, StepsIn(30, 1 / 30f));
        Time.Scale = 0;
        // With time standing still there are no physics steps, but updates go on.
        Assert.Equal(0, StepsIn(10, 0.1f));
        Assert.Contains("a.update", Trace);
        Time.Scale = 1;
        // A frame of 60 s would need 3000 steps to catch up. At most 20 are accepted here, and the
        // rest of the time is dropped.
        Assert.InRange(StepsIn(1, 60), 1, 20);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, Time.MostStepsPerFrame)]
    [InlineData(float.MaxValue, Time.MostStepsPerFrame)]
    [InlineData(1e6f, Time.MostStepsPerFrame)]
    [InlineData(float.NaN, 0)]
    [InlineData(-3f, 0)]
    public void A_frame_takes_a_bounded_number_of_steps_at_any_scale_and_time_never_runs_back(float scale, int steps)
    {
        Scenes.Current.Add(NewProbe("a"));
        Time.Scale = scale;
        float before = Time.Now;
        Trace.Clear();
        // A scale that is not a number or is negative gives no steps, and a huge one gives the
        // most a frame allows. In each case the frame still updates and the time stays finite.
        Step(1, 1 / 30f);
        Assert.Equal(steps, Trace.Count(line => line == "a.step"));
        Assert.True(float.IsFinite(Time.Now) && Time.Now >= before);
        Assert.Contains("a.update", Trace);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_absent()
    {
        Probe now = Scenes.Current.Add(NewProbe("now"));
        Probe later = Scenes.Current.Add(NewProbe("later"));
        now.Node.Destroy();
        later.Node.Destroy(0.1f);
        // Destroy only marks the node, so the probe lives on until the frame ends. After that the
        // C# reference still exists, which is why absence is read through OrNull and IsAlive.
        Assert.True(now.IsAlive());
        Step();
        Assert.Null(now.OrNull());
        Assert.Same(later, Assert.Single(Scenes.FindAll<Probe>(includeInactive: true)));
        // One step is done, and four more bring the time to the 0.1 s asked for.
        Step(4);
        Assert.False(later.IsAlive());
    }

    [Fact]
    public void A_copy_comes_from_the_recipe_with_the_placement_and_flag_of_its_source()
    {
        Probe template = Template.Of(() => NewProbe("t")).At(1, 2).Hidden();
        Probe copy = template.Clone();
        // The copy is inactive like its source, so making it runs no hooks; they wait until it is
        // activated below.
        Saw("");
        Assert.Equal(("t(Clone)", new Vector2(1, 2), false), (copy.Node.Name, copy.Node.Position, copy.Node.Active));
        Assert.Null(template.Node.Scene);

        copy.Node.Active = true;
        // The prepare callback runs before the hooks of the copy, so it can still set up what
        // OnCreate reads. This copy is active from the start because its source is active by now.
        copy.Clone(prepare: _ => Trace.Add("prepare"));
        Saw("t.create t.enable prepare t.create t.enable");
    }

    [Fact]
    public void A_background_load_is_built_while_held_and_runs_its_hooks_only_when_let_in()
    {
        int builds = 0;
        Scenes.Register(
            "Next",
            scene =>
            {
                builds++;
                // What the build makes on the main scene goes with it.
                Scenes.Current.Add(NewProbe($"made-in-{Scenes.Current.Name}"));
            }
        );
        Probe kept = NewProbe("kept");
        // Kept nodes survive the change of scene, while the probe added to the current scene goes
        // with it.
        Scenes.Keep(kept);
        Probe leaving = Scenes.Current.Add(NewProbe("leaving"));
        Step();
        Trace.Clear();

        SceneLoad load = Scenes.LoadInBackground("Next");
        load.IsAllowed = false;
        Step(10);
        // A held load stops at 0.9 with its build done. Outside the build the old scene is still
        // the current one, although the build itself saw "Next" as current.
        Assert.Equal((0.9f, "", 1), (load.Progress, Scenes.Current.Name, builds));
        Assert.DoesNotContain(Trace, line => line.StartsWith("made-in", StringComparison.Ordinal));
        Assert.True(leaving.IsLive);

        load.IsAllowed = true;
        Step();
        // The count of builds is still 1: letting the load in uses what was built while it was
        // held.
        Assert.Equal(("Next", true, false, 1), (Scenes.Current.Name, kept.IsLive, leaving.IsAlive(), builds));
        Assert.Contains("made-in-Next.create", Trace);
    }

    [Fact]
    public void A_held_scene_is_drawn_ahead_once_with_what_it_shows_first_and_no_hook_run()
    {
        Sprite Square(string key) => new(key, new Rect(-50, -50, 100, 100), _ => "");
        (Sprite shown, Sprite first, Sprite hidden) = (Square("shown"), Square("first"), Square("hidden"));
        Scenes.Register(
            "Next",
            scene =>
                scene.Add(
                    Canvas
                        .Create()
                        .Holding(
                            new Image(shown).OnBox().Sized(100, 100),
                            new Box()
                                .Hidden()
                                .Holding(new Image(first).OnBox().Sized(100, 100))
                                .Also(box => box.IsDrawnAhead = true),
                            new Box().Hidden().Holding(new Image(hidden).OnBox().Sized(100, 100)),
                            NewProbe("probe")
                        )
                )
        );
        SceneLoad load = Scenes.LoadInBackground("Next");
        load.IsAllowed = false;
        // The frame that asks for it, often one that shows a loading screen, is shown first.
        Step();
        Assert.Null(Run.DrawAhead());
        Step();

        DrawList ahead = Run.DrawAhead()!;
        // The hidden box marked IsDrawnAhead is included, and the hidden box without the mark is
        // not.
        Assert.Equal([shown, first], ahead.Quads.ToArray().Select(quad => quad.Picture));
        // The list is handed out once; asking again gives null, also after the scene has been let
        // in.
        Assert.Null(Run.DrawAhead());
        Saw("");
        load.IsAllowed = true;
        Step();
        Assert.Contains("probe.create", Trace);
        Assert.Null(Run.DrawAhead());
    }

    [Theory]
    [InlineData(10, 3)]
    [InlineData(3, 2)]
    public void A_scene_built_in_steps_takes_one_a_frame_while_held_and_the_rest_when_let_in(
        int heldFrames,
        int stepsAhead
    )
    {
        List<string> steps = [];
        IEnumerable Build(Scene scene)
        {
            foreach (string part in new[] { "shell", "heroes", "store" })
            {
                scene.Add(NewProbe(part));
                steps.Add($"{part}@{Time.Frame}");
                yield return null;
            }
        }
        Scenes.Register("Next", Build);
        SceneLoad load = Scenes.LoadInBackground("Next");
        load.IsAllowed = false;
        Step(heldFrames);
        Assert.Equal((stepsAhead, stepsAhead == 3), (steps.Count, load.IsBuilt));
        // As many different frame numbers as steps means that no two steps shared a frame.
        Assert.Equal(steps.Count, steps.Select(step => step.Split('@')[1]).Distinct().Count());
        Assert.DoesNotContain(Trace, line => line.EndsWith(".create", StringComparison.Ordinal));

        load.IsAllowed = true;
        Step();
        // The steps left over run within this one frame, and those already taken are not repeated.
        Assert.Equal(["shell", "heroes", "store"], steps.Select(step => step.Split('@')[0]));
        Assert.Equal(("Next", 3), (Scenes.Current.Name, Scenes.FindAll<Probe>().Count));
        Assert.Contains("store.create", Trace);
    }

    [Fact]
    public void A_held_load_whose_build_fails_is_built_again_when_let_in()
    {
        bool fails = true;
        IEnumerable Build(Scene scene)
        {
            scene.Add(NewProbe("shell"));
            yield return null;
            if (fails)
                throw new InvalidOperationException("not yet");
            scene.Add(NewProbe("next"));
        }
        Scenes.Register("Next", Build);
        SceneLoad load = Scenes.LoadInBackground("Next");
        load.IsAllowed = false;
        Step(5);
        // Five frames leave a single exception, so a failed build is not tried again while the
        // load is held.
        Assert.Equal("not yet", Assert.Single(Exceptions).Message);
        Exceptions.Clear();
        (fails, load.IsAllowed) = (false, true);
        Step();
        Assert.Equal("Next", Scenes.Current.Name);
        // A single "shell" shows that the half-built scene was thrown away and the build began
        // from its first step.
        Assert.Equal(["shell", "next"], Scenes.FindAll<Probe>().Select(probe => probe.Node.Name));
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        Node parent = Scenes.Current.Add(new Node().At(3, 1).Turned(90).Scaled(2).AtDepth(5));
        Node child = parent.AddChild(new Node().At(1, 0));
        // The child's (1, 0) is doubled and turned by 90 into (0, 2), which added to (3, 1) gives
        // (3, 3). Turning leaves rounding errors, hence the tolerance.
        Assert.True(Vector2.Distance(new Vector2(3, 3), child.Position) < 1e-4);
        child.SetParent(null, keepWorld: true);
        Assert.True(Vector2.Distance(new Vector2(3, 3), child.LocalPosition) < 1e-4);
        // Without a parent the local values are the world values, so the child takes over the
        // turn, depth and scale it had inherited.
        Assert.Equal((90, 5, new Vector2(2)), (child.LocalRotation, child.LocalZ, child.LocalScale));
    }

    [Fact]
    public void Routines_begin_at_once_and_resume_where_their_waits_say()
    {
        Component owner = Scenes.Current.Host(new Camera());
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.1f);
            Trace.Add($"scaled@{Time.Frame}");
        }
        IEnumerator Outer()
        {
            Trace.Add("begun");
            yield return Wait.Seconds(0);
            Trace.Add($"zero@{Time.Frame}");
            yield return Wait.EndOfFrame;
            Trace.Add($"end@{Time.Frame}");
            yield return Inner();
            Time.Scale = 0;
            yield return Wait.RealSeconds(0.1f);
            yield return Wait.Until(() => true);
            Trace.Add($"real@{Time.Frame}");
            // The time scale is 0 by now, so no physics step comes and the line after this wait is
            // not reached.
            yield return Wait.PhysicsStep;
            Trace.Add("never");
        }

        owner.StartRoutine(Outer());
        Saw("begun");
        Step(30);
        // The inner routine begins in frame 1, and 0.1 s is 5 frames, hence 6. The real wait takes
        // 5 more, hence 11, and a condition that is already true adds no frame.
        Saw("zero@1 end@1 scaled@6 real@11");
    }

    [Fact]
    public void Routines_keep_the_order_they_were_started_in_when_they_wait_for_other_phases_between()
    {
        Component owner = Scenes.Current.Host(new Camera());
        IEnumerator Steps(string name, Wait between)
        {
            for (int round = 0; round < 2; round++)
            {
                yield return between;
                Trace.Add($"{name}.{round}");
                yield return null;
                Trace.Add($"{name}.frame{round}");
            }
        }

        // The three resume in different phases of a frame between their frame waits. Those phases
        // must not reorder them when they next wait for a frame together.
        owner.StartRoutine(Steps("a", Wait.EndOfFrame));
        owner.StartRoutine(Steps("b", Wait.PhysicsStep));
        owner.StartRoutine(Steps("c", Wait.Frame));
        Step(6);
        Assert.Equal(
            ["a.frame0", "b.frame0", "c.frame0", "a.frame1", "b.frame1", "c.frame1"],
            Trace.Where(line => line.Contains("frame"))
        );
    }

    [Fact]
    public void A_tag_finds_the_first_active_node_that_passes_in_the_order_of_the_trees()
    {
        Node Tagged(string name, string tag, params Node[] children) => new Node(name) { Tag = tag }.Holding(children);
        Scenes.Current.Add(
            new Node("top").Holding(
                Tagged("hidden", "Hero", Tagged("under hidden", "Hero")).Hidden(),
                Tagged("fallen", "Hero", Tagged("first", "Hero")),
                Tagged("second", "Hero"),
                Tagged("enemy", "Enemy")
            )
        );

        // The search goes down into each node before its next sibling, so "first" comes before
        // "second". A node that the filter rejects still has its children searched, but a hidden
        // node takes its whole branch out, even a child that is itself active.
        Assert.Equal("first", Scenes.FindByTag("Hero", node => node.Name != "fallen")?.Name);
        Assert.Equal("fallen", Scenes.FindByTag("Hero", _ => true)?.Name);
        Assert.Null(Scenes.FindByTag("Boss", _ => true));
    }

    [Fact]
    public async Task Work_set_aside_is_done_at_once_on_a_stepped_clock_and_beside_the_frames_in_real_time()
    {
        int frameThread = Environment.CurrentManagedThreadId;
        Task<int> stepped = Wait.InBackground(() => Environment.CurrentManagedThreadId);
        // On a stepped clock the work runs on the calling thread before InBackground returns,
        // which keeps stepped runs repeatable.
        Assert.True(stepped.IsCompleted);
        Assert.Equal(frameThread, await stepped);

        new Platform { Clock = new SystemClock() }.Launch();
        // The work waits for this event, so it cannot finish before the check that it is still
        // running.
        using var release = new ManualResetEventSlim();
        Task<int> real = Wait.InBackground(() =>
        {
            release.Wait();
            return Environment.CurrentManagedThreadId;
        });
        Assert.False(real.IsCompleted);
        release.Set();
        Assert.NotEqual(frameThread, await real);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_timed_calls()
    {
        Component owner = Scenes.Current.Host(new Camera());
        IEnumerator Ticking()
        {
            // The tick is written when the routine resumes, not when it starts, so starting it
            // leaves no trace.
            for (; ; Trace.Add("tick"))
                yield return null;
        }

        owner.StartRoutine(Ticking());
        owner.CallEvery(0.04f, 0.04f, () => Trace.Add("call"));
        // Disabling the component does not end its routine, as the next step still ticks.
        // Deactivating the node does.
        owner.Enabled = false;
        Step();
        Saw("tick");
        owner.Node.Active = false;
        Assert.False(owner.StartRoutine(Ticking()).IsRunning);
        Step();
        owner.Node.Active = true;
        Step(2);
        // The calls fall at 0.04 s, while the node is inactive, and at 0.08 s, after it is back.
        // No tick is among them, so the routine did not resume. Destroying the node ends the calls
        // too.
        Saw("call call");
        owner.Node.Destroy();
        Step(10);
        Saw("");
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        // The faulty component is hosted before the probe, so the probe's update shows that the
        // frame went on after the throw.
        Scenes.Current.Host(new Faulty());
        Scenes.Current.Add(NewProbe("a"));
        Step();
        Assert.Contains("a.update", Trace);
        Assert.IsType<FormatException>(Assert.Single(Exceptions));
        Exceptions.Clear();
    }

    [Fact]
    public void An_overlay_stops_the_game_under_it_without_touching_the_time_scale()
    {
        Scenes.Current.Add(NewProbe("game"));
        Step();
        Run.Overlay = Scenes.Current.Add(NewProbe("card"));
        Trace.Clear();
        Step(2);
        Saw("card.start card.update card.update");
        // The time still reads the 0.02 s of the single frame before the overlay, although two
        // more frames have run.
        Assert.Equal((1, 0.02f), (Time.Scale, Time.Now));
    }

    private sealed class Faulty : Component
    {
        protected internal override void OnUpdate() => throw new FormatException();
    }

    /// <summary>
    /// Takes the trace as a parameter because a nested class has no access to the test's own
    /// instance. Each overridden hook adds a line made of the probe's name and the hook, which is
    /// the form the tests compare.
    /// </summary>
    private sealed class Probe(string name, List<string> trace) : Component
    {
        protected override void OnCreate() => trace.Add($"{name}.create");

        protected override void OnEnable() => trace.Add($"{name}.enable");

        protected internal override void OnStart() => trace.Add($"{name}.start");

        protected internal override void OnPhysicsStep() => trace.Add($"{name}.step");

        protected internal override void OnUpdate() => trace.Add($"{name}.update");

        protected internal override void OnLateUpdate() => trace.Add($"{name}.late");

        protected override void OnDisable() => trace.Add($"{name}.disable");

        protected override void OnDestroy() => trace.Add($"{name}.destroy");
    }
}
