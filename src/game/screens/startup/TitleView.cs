namespace Vellmarch.UI;

/// <summary>The title picture: heroes before the wall, the swarm behind it, and the game's name above.</summary>
public sealed class TitleView : View
{
    private const float FrontRowY = -660;
    private const float StepBack = 22;
    private const float Spacing = 172;
    private const float FrontScale = 1.3f;
    private const float ScaleLostPerStep = 0.1f;

    private const float HeroesFadeSeconds = 0.4f;

    /// <summary>The heroes who stand before the wall on a launch.</summary>
    public static readonly int[] PosterHeroes = [Constants.SUMMON_HERO_ID_1, 1, 2, 3, 4];

    private static readonly Emitter embers = new(Art.Effects.Light.Dot)
    {
        Rate = 9,
        Life = (3, 5),
        Area = new Vector2(10.8f, 2),
        Direction = (70, 110),
        Speed = (0.8f, 2),
        Size = (0.08f, 0.2f),
        Fade = Emitter.Passing,
        Color = Theme.Gold,
        Additive = true,
    };

    private readonly Box team;

    public static IReadOnlyList<Sprite> Pictures => [Art.Home.Scene.Title, Art.Home.Scene.Logo, Art.Ui.Frames.Rays];

    /// <summary>The picture with nobody before the wall yet: it needs no game data.</summary>
    public TitleView()
    {
        this.Fill()
            .Solid()
            .Holding(
                Kit.Picture(Art.Home.Scene.Title),
                new ParticleSystem(embers).OnBox().At(0, -400),
                Kit.Rays(Theme.Gold.WithAlpha(0.16f), 1300).At(0, 560),
                Kit.Picture(Art.Home.Scene.Logo).At(0, 560).Plus(new Bob()),
                team = Kit.Group()
            );
    }

    /// <summary>Shows heroes fading in before a picture that is already on the screen.</summary>
    public void BringInHeroes(IReadOnlyList<int> baseIds)
    {
        ShowHeroes(baseIds);
        team.Alpha = 0;
        team.FadeTo(1, HeroesFadeSeconds);
    }

    /// <summary>Lines heroes up in a wedge with the first at its tip.</summary>
    public void ShowHeroes(IReadOnlyList<int> baseIds)
    {
        foreach (Node figure in team.Children.ToArray())
            figure.Hidden().Destroy();
        float shift = baseIds.Count % 2 == 0 ? -0.5f : 0;
        for (int i = baseIds.Count - 1; i >= 0; i--)
        {
            float place = (i + 1) / 2 * (i % 2 == 1 ? 1 : -1) + shift;
            float steps = MathF.Abs(place);
            var hero = new HeroModel(FrontScale - ScaleLostPerStep * steps, pedestal: false);
            team.Holding(hero.At(place * Spacing, FrontRowY + StepBack * steps));
            hero.Show(baseIds[i]);
        }
    }
}
