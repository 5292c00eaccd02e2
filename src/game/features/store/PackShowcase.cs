namespace Vellmarch.UI;

/// <summary>The best thing in a pack, shown large: its hero, or else its gems, or else a parcel.</summary>
public sealed class PackShowcase : View
{
    public readonly HeroModel model;
    public readonly Label txtGemValue;

    private readonly Image picture;

    public PackShowcase() =>
        this.Sized(300)
            .Holding(
                model = new HeroModel(scale: 0.9f).At(0, -92),
                picture = Kit.Icon(null, 260).At(0, 22).Plus(new Bob(6)),
                txtGemValue = Kit.Title().At(0, -116)
            );

    public HeroDefinition? Hero { get; private set; }

    /// <summary>A large showcase in turning light, for the top of a popup.</summary>
    public static Box Stage(PackShowcase showcase) =>
        new Box("Stage")
            .FillWidth()
            .High(520)
            .Holding(
                Kit.Glow(Theme.Glow.WithAlpha(0.6f), 820),
                Kit.Rays(Theme.Gold.WithAlpha(0.45f), 820),
                showcase.Scaled(1.65f)
            );

    /// <param name="rewards">Those of the pack's rewards from which to choose.</param>
    public void Show(PackageData pack, IReadOnlyList<RewardInfo> rewards)
    {
        Hero = rewards.LastOrDefault(reward => reward.Type == IDs.REWARD_TYPE_UNLOCK_CHARACTER)?.HeroGiven();
        RewardInfo? gems = Hero == null ? rewards.Where(Packs.IsGems).MaxBy(reward => reward.Value) : null;
        model.SetActive(Hero != null);
        if (Hero != null)
            model.Show(Hero.id);
        picture.SetActive(Hero == null);
        picture.Sprite = gems == null ? Packs.Parcel(pack.ImgBgIndex) : Packs.Heap(pack.ImgGemIndex);
        txtGemValue.Text = gems?.Value.ToString() ?? "";
    }
}
