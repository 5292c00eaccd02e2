using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A wall that enemies attack as they would a hero. It looks the worse for each share of health that it loses.</summary>
/// <param name="imgBarriers">From the most damaged to the whole.</param>
public sealed class BarrierControl(SpriteRenderer imgBody, Sprite[] imgBarriers) : HeroControl
{
    private const float FadeSeconds = 1;

    private static readonly int[] barrierTypes = [IDs.ATTACK_TYPE_TRAP];

    /// <summary>The template of the rubble that flies when it falls.</summary>
    public ParticleMan? effectDie;

    private Tween? disapear;

    private TintFade Tint => field ??= Node.Require<TintFade>();

    public override void Init(float _HP, float _HPRegen)
    {
        // Whoever listened to the barrier that this object last was must not hear of the new one.
        OnGetHit = null;
        Tint.Clear();
        base.Init(_HP, _HPRegen);
        attackTypes = barrierTypes;
    }

    public override void Refresh()
    {
        base.Refresh();
        disapear?.Kill();
        imgBody.Alpha = 1;
        SetImgBody();
    }

    public override void GetHit(InfoAttacker infoAttacker)
    {
        base.GetHit(infoAttacker);
        Tint.ShowRedColor();
        SetImgBody();
    }

    public override void OnDead()
    {
        base.OnDead();
        if (effectDie != null)
            Battle.SpawnEffect(effectDie, Center);
        disapear = imgBody.FadeTo(0, FadeSeconds).Linear().OnComplete(() => Node.Active = false);
    }

    private void SetImgBody() =>
        imgBody.Sprite = imgBarriers[Maths.Clamp((int)(HP * imgBarriers.Length / HP_MAX), 0, imgBarriers.Length - 1)];
}
