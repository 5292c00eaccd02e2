using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The clock that drives every bullet once a frame. Pausing it freezes bullets and shots alone.</summary>
public sealed class BulletTimer : BattleSingleton<BulletTimer>
{
    private const float TargetFrameRate = 60;

    public bool pausing { get; private set; }

    public float deltaTime => pausing ? 0 : Time.Delta;

    /// <summary>This frame's length, in frames of the target rate.</summary>
    public float deltaFrameCount => deltaTime * TargetFrameRate;

    public float frameCount { get; private set; }

    public void Pause() => pausing = true;

    public void Resume() => pausing = false;

    protected override void OnUpdate()
    {
        frameCount += deltaFrameCount;
        if (deltaTime > 0)
            BulletManager.instance.UpdateBullets();
    }
}
