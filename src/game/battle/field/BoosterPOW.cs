namespace Vellmarch.Battle;

/// <summary>The pickup that a wave may drop. Tapped in time, it sets off the booster. It lives on real time.</summary>
public sealed class BoosterPOW(Renderer sr, Node hintObject) : Component
{
    private const float WarningSeconds = 3;
    private const float BlinksPerSecond = 10;

    /// <summary>Seconds that the pickup stays.</summary>
    public float Time_del = 15;

    /// <summary>Seconds that the booster lasts.</summary>
    public float Time_Active = 5;

    private float _tempTimeDel;

    public void Collect()
    {
        GameData.Instance.TutorialsGroup.TutDone_POW = true;
        GameplayController battle = GameplayController.Instance;
        battle.SpawnEffect(FieldTemplates.BoosterBurst, Node.Position);
        SimplePool.Despawn(this);
        battle.UseBooster(Time_Active);
    }

    protected override void OnEnable()
    {
        (sr.Enabled, _tempTimeDel) = (true, Time_del);
        hintObject.Active = !GameData.Instance.TutorialsGroup.TutDone_POW;
    }

    protected override void OnUpdate()
    {
        _tempTimeDel -= Time.UnscaledDelta;
        sr.Enabled = _tempTimeDel > WarningSeconds || (int)(_tempTimeDel * BlinksPerSecond) % 2 == 0;
        if (_tempTimeDel <= 0)
            SimplePool.Despawn(this);
    }
}
