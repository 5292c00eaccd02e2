/*
 * Play waits out the delay, then starts the system at a random speed. For the first 0.35 seconds
 * of playback the system moves the coins; after that OnUpdate steers each one to the HUD's icon.
 * The system's Finished signal switches the node off.
 */
using System.Collections;

namespace Vellmarch.Battle;

/// <summary>A dead enemy's coins: they spray out, hang for a moment and fly to the HUD's tally.</summary>
public sealed class ParticleGold(ParticleSystem system) : Component
{
    private const float HangSeconds = 0.35f;
    private const float FlightSpeed = 0.25f / Time.PhysicsStep;

    public void Play(float delay) => StartRoutine(Burst(delay));

    protected override void OnAttach() => system.Finished.Add(() => Node.Active = false);

    protected override void OnUpdate()
    {
        if (!system.IsPlaying || system.PlaybackTime < HangSeconds)
            return;
        Vector2 target = GameplayController.Instance.hubPanel.GetCoinIconPos() - Node.Position;
        foreach (ref Particle coin in system.Particles)
        {
            coin.Velocity = Vector2.Zero;
            coin.Position = Maths.MoveTowards(coin.Position, target, FlightSpeed * Time.Delta);
            // This match needs MoveTowards to land exactly on the target; full age then ends the
            // coin.
            if (coin.Position == target)
                coin.Age = coin.Life;
        }
    }

    private IEnumerator Burst(float delay)
    {
        yield return Yielders.Get(delay);
        system.StartSpeed = Rand.Range(5f, 7f);
        system.Play();
    }
}
