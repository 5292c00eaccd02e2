namespace Vellmarch.Battle;

/// <summary>A damage number: it pops, drifts sideways along an arc and fades.</summary>
public sealed class TextHp(Label txtHp) : Component
{
    public const int TEXT_REGEN_HP = 1;
    public const int TEXT_DAMAGE_HP = 2;

    private const float StartScale = 0.4f;
    private const float PlainGrowth = 0.1f;
    private const float CriticalGrowth = 0.45f;
    private const float Shrinkage = 0.3f;
    private const float GrowSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const float Travel = 0.7f;

    /// <summary>Numbers in a row start on so many different lines, this far apart, so as not to overlap.</summary>
    private const int Lines = 3;
    private const float LineHeight = 0.2f;

    private static readonly Curve drop = new((0, 0), (0.35f, -0.9f), (1, -0.3f));
    private static readonly Curve drift = Curve.Through(0, 0.55f, 0.8f);
    private static readonly Curve rise = Curve.Through(0, 1.1f, 1.5f);

    // A hit burns from red at the top to orange below; a heal runs from green to cyan.
    private static readonly CornerColors plain = new(
        new Color(0.902f, 0, 0),
        new Color(0.9019608f, 0, 0),
        new Color(1, 0.3686278f, 0),
        new Color(1, 0.1490196f, 0)
    );
    private static readonly CornerColors critical = plain;
    private static readonly CornerColors heal = new(
        new Color(0.1081827f, 1, 0),
        new Color(0.1067045f, 1, 0),
        new Color(0, 0.9999995f, 1),
        new Color(0, 1, 0.9728527f)
    );
    private static int countLoop;

    private Vector2 posStart;
    private float age;
    private float growth;
    private bool isRight;
    private bool isHeal;

    static TextHp() => Statics.OnRunEnd(() => countLoop = 0);

    /// <summary>Begins a new number where the node stands.</summary>
    public void SetInfo(float hp, bool crit, int typeAttack)
    {
        posStart = Node.Position + new Vector2(0, countLoop * LineHeight);
        countLoop = (countLoop + 1) % Lines;
        (age, isRight, isHeal) = (0, Rand.Range(0, 2) == 0, typeAttack == TEXT_REGEN_HP);
        growth = crit ? CriticalGrowth : PlainGrowth;
        txtHp.Text = hp <= 0 ? "miss" : hp.ToString("0");
        txtHp.Gradient =
            isHeal ? heal
            : crit ? critical
            : plain;
        Pose();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Pose();
        Node.Active = age < GrowSeconds + FadeSeconds;
    }

    private void Pose()
    {
        float faded = Maths.Clamp01((age - GrowSeconds) / FadeSeconds);
        float progress = age / (GrowSeconds + FadeSeconds);
        Vector2 way = isHeal
            ? new Vector2(0, rise.Evaluate(progress))
            : new Vector2(drift.Evaluate(progress) * (isRight ? 1 : -1), -drop.Evaluate(progress));
        Node.Position = posStart + way * Travel;
        Node.LocalScale = new Vector2(StartScale + growth * Maths.Clamp01(age / GrowSeconds) - Shrinkage * faded);
        txtHp.Alpha = 1 - faded;
    }
}
