namespace Vellmarch.Battle;

/// <summary>A unit's health and shield. Unless told otherwise it shows only for a while after a loss.</summary>
public sealed class HpBar : Component
{
    private const float ShownSeconds = 2;

    public bool autoHide = true;

    private readonly Gauge gauge;
    private float timeToHidden = ShownSeconds;
    private float lastHp;

    private HpBar(Gauge gauge) => this.gauge = gauge;

    /// <summary>The width of a full bar.</summary>
    public float length
    {
        get => gauge.Length;
        set => gauge.Length = value;
    }

    public bool IsShown => gauge.Enabled;

    /// <param name="paint">The health's colour.</param>
    public static HpBar Build(string paint, float length)
    {
        Gauge gauge = new Gauge(paint, length).OnNode(nameof(HpBar));
        return gauge.Node.Add(new HpBar(gauge));
    }

    public void Init() => (timeToHidden, lastHp) = (ShownSeconds, 0);

    /// <returns>The end of the fill, where a damage number starts.</returns>
    public Vector2 ShowHP(float hp, float hpMax, float shield = 0, float shieldMax = 0)
    {
        gauge.Fill = Maths.Clamp01(hp / hpMax);
        gauge.Shield = hp > 0 && shieldMax > 0 ? Maths.Clamp01(shield / shieldMax) : 0;
        if (autoHide && (hp <= 0 || hp < lastHp))
            (gauge.Enabled, timeToHidden) = (hp > 0, ShownSeconds);
        lastHp = hp;
        return gauge.FillEnd;
    }

    protected override void OnUpdate()
    {
        if (autoHide && (timeToHidden -= Time.Delta) <= 0)
            gauge.Enabled = false;
        Node.Rotation = 0;
    }
}
