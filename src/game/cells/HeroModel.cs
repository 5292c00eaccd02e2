namespace Vellmarch.UI;

/// <summary>A hero shown large and alive, on a pedestal in the light of its element. The feet are at the box's centre.</summary>
public sealed class HeroModel : View
{
    private const string Idle = "idle";
    private const string Flourish = "skill";
    private const float ChestHeight = 120;

    private readonly Image glow;
    private readonly ParticleSystem motes;
    private readonly ParticleSystem cheer;

    /// <param name="scale">A hero is about 240 high at 1.</param>
    /// <param name="pedestal">Without it there is only the figure, for screens that bring their own floor.</param>
    public HeroModel(float scale = 1.5f, bool pedestal = true)
    {
        this.Holding(
            new Box("Stage")
                .Scaled(scale)
                .Holding(
                    Kit.Group(
                            glow = Kit.Glow(Color.Clear, 620).At(0, ChestHeight),
                            Kit.Picture(Art.Stage.Props.Pedestal).Scaled(0.58f).At(0, -14),
                            motes = UIParticles.Motes().OnBox()
                        )
                        .Also(stage => stage.Active = pedestal),
                    Skeleton = new SkeletonAnimation { Unscaled = true }
                        .OnBox("Figure")
                        .Hidden(),
                    cheer = UIParticles.Uplift().OnBox()
                )
        );
    }

    public SkeletonAnimation Skeleton { get; }

    /// <summary>The kind of hero on show; none while the pedestal is empty.</summary>
    public HeroDefinition? Hero { get; private set; }

    public void Show(HeroData? hero) => Show(hero?.baseId ?? 0);

    /// <summary>Shows a kind of hero; an id that is none empties the pedestal.</summary>
    public void Show(int baseId)
    {
        HeroDefinition? hero = GameData.Instance.HeroesGroup.GetHeroDefinition(baseId);
        if (hero != null && hero != Hero)
            Skeleton.Show(AssetsCollection.instance.heroAnimations.GetAsset(baseId - 1), Idle);
        Hero = hero;
        Skeleton.SetActive(hero != null);
        Color light = hero == null ? Theme.Glow : Theme.ElementColor(hero.element);
        (glow.Color, motes.Color) = (light.WithAlpha(0.5f), light);
    }

    /// <summary>The hero shows off in a column of light, as after a new level.</summary>
    public void Celebrate()
    {
        if (Hero == null)
            return;
        cheer.Play();
        if (Skeleton.State.Current?.Animation.Name == Flourish)
            return;
        Skeleton.State.Set(Flourish, loop: false);
        Skeleton.State.Queue(Idle, loop: true);
    }
}
