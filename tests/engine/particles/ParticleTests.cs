/*
 * Checks particle systems, trails and beams by stepping a seeded run in tenths of a second and
 * reading the quads it draws, the live particles or the notifications. Play hosts a system that
 * starts on enable, and Step moves the run on, so the expected counts follow from the emitter's
 * times and the number of steps.
 */
namespace Vellmarch.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Run run = new(new RunOptions { Seed = 1 });

    public void Dispose() => run.Dispose();

    [Fact]
    public void ABurstPlaysOutOnceAndLeavesTheGamesRandomSourceAlone()
    {
        ParticleSystem system = Play(
            new(Sprite.White)
            {
                Burst = 5,
                Delay = 0.15f,
                Speed = (1, 2),
            }
        );
        int finishes = 0;
        system.Finished.Add(() => finishes++);
        // After 0.1 s the delay of 0.15 s still holds the burst back, yet the system counts as
        // playing. The next step passes it.
        Step(1);
        Assert.Equal((0, true), (run.Draw().Quads.Length, system.IsPlaying));
        Step(1);
        Assert.Equal(5, run.Draw().Quads.Length);
        Step(10);
        Assert.Equal((1, false), (finishes, system.IsPlaying));
        // Seed 1 must still give its first number here, so the particles cannot have drawn from
        // the shared source.
        Assert.Equal(new Random(1).Next(), Rand.Source.Next());
    }

    [Fact]
    public void StoppingLetsAStreamFinishButEndsAnAura()
    {
        ParticleSystem stream = Play(new(Sprite.White) { Rate = 10, Life = 0.45f });
        ParticleSystem aura = Play(new(Sprite.White) { Burst = 1, Held = true });
        Step(30);
        // Ten a second living 0.45 s each makes about 4.5 alive at a time.
        Assert.InRange(stream.Particles.Length, 4, 6);
        Assert.Equal(1, aura.Particles.Length);
        stream.Stop();
        aura.Stop();
        Step(1);
        Assert.Equal((true, false), (stream.IsPlaying, aura.IsPlaying));
        Step(5);
        Assert.False(stream.IsPlaying);
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 0)]
    public void ParticlesFollowTheirNodeUnlessLeftBehind(bool leftBehind, float x)
    {
        ParticleSystem system = Play(new(Sprite.White) { Burst = 1, LeftBehind = leftBehind });
        Step(1);
        system.At(3, 0);
        // A world unit is drawn as 100, and corner A lies 50 left of the centre: 3 * 100 - 50 =
        // 250 when following, -50 when left behind.
        Assert.Equal(x - 50, run.Draw().Quads[0].A.Position.X, 0.01f);
    }

    [Fact]
    public void ATrailReachesBackItsSecondsAndForgetsWhenCleared()
    {
        Trail trail = Scenes.Current.Host(new Trail(Sprite.White) { Seconds = 0.25f });
        trail.Node.MoveYTo(10, 2).Linear();
        Step(10);
        // The node climbs 5 units a second. After 1 s the tail is where it was at 0.75 s, at 3.75
        // units, which falls between two steps.
        Assert.Equal(375, run.Draw().Quads[^1].A.Position.Y, 0.1f);
        trail.Clear();
        Assert.Equal(0, run.Draw().Quads.Length);
    }

    [Fact]
    public void ABeamNotifiesOncePerActivation()
    {
        Beam beam = Scenes.Current.Host(new Beam(Sprite.White, Sprite.White) { SpawnTime = 0.25f });
        int spawns = 0;
        beam.Spawned.Add(() => spawns++);
        Step(9);
        beam.Hidden().Node.Active = true;
        // Reactivation restarts the spawn time: 0.2 s is short of 0.25 s, and the third step
        // passes it.
        Step(2);
        Assert.Equal(1, spawns);
        Step(1);
        Assert.Equal(2, spawns);
    }

    private static ParticleSystem Play(Emitter layer) =>
        Scenes.Current.Host(new ParticleSystem(layer) { PlaysOnEnable = true });

    private void Step(int tenths)
    {
        for (int i = 0; i < tenths; i++)
            run.Step(0.1f);
    }
}
