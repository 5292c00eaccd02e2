namespace Vellmarch.Battle;

/// <summary>Shakes its node, ever less until the shake's time is over. A weaker shake never replaces a stronger.</summary>
public sealed class ZCameraShake : Component
{
    /// <summary>How fast a shake's time runs out.</summary>
    public float decreaseFactor = 1;

    public Vector2 originalPos;
    public bool unscaledDeltaTime;

    private float SHAKE_MaxDuration;
    private float SHAKE_MaxAmount;
    private float shakeDuration;

    /// <summary>How far the node strays at present.</summary>
    public float shakeAmount => shakeDuration > 0 ? SHAKE_MaxAmount * shakeDuration / SHAKE_MaxDuration : 0;

    public void SetShakeCamera(float shakeDuration, float shakeAmount)
    {
        if (shakeAmount >= SHAKE_MaxAmount)
            (this.shakeDuration, SHAKE_MaxDuration, SHAKE_MaxAmount) = (shakeDuration, shakeDuration, shakeAmount);
    }

    public void ShakeCameraLarge() => SetShakeCamera(0.5f, 0.3f);

    public void ShakeCameraNormal() => SetShakeCamera(0.4f, 0.2f);

    public void ShakeCameraSmall() => SetShakeCamera(0.3f, 0.1f);

    public void EndShakeCamera()
    {
        shakeDuration = SHAKE_MaxDuration = SHAKE_MaxAmount = 0;
        Node.LocalPosition = originalPos;
    }

    protected override void OnUpdate()
    {
        if (shakeDuration <= 0 || Time.Scale == 0 && !unscaledDeltaTime)
        {
            EndShakeCamera();
            return;
        }
        Node.LocalPosition = originalPos + Rand.InsideUnitCircle() * shakeAmount;
        shakeDuration -= (unscaledDeltaTime ? Time.UnscaledDelta : Time.Delta) * decreaseFactor;
    }
}
