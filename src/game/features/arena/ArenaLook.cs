using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>What the arena's screens have in common: its two sides' colours, its stadium and its emblems.</summary>
public static class ArenaLook
{
    public const Tone OwnSide = Tone.Neutral;
    public const Tone RivalSide = Tone.Danger;

    /// <summary>A rank's name holds the word of its tier.</summary>
    private static readonly (string Word, Sprite Emblem)[] tiers =
    [
        ("Iron", Art.Icons.Pvp.Tier1),
        ("Bronze", Art.Icons.Pvp.Tier2),
        ("Silver", Art.Icons.Pvp.Tier3),
        ("Gold", Art.Icons.Pvp.Tier4),
        ("Diamond", Art.Icons.Pvp.Tier5),
        ("Hero", Art.Icons.Pvp.Tier6),
        ("Elite", Art.Icons.Pvp.Tier7),
    ];

    /// <summary>The rank's name in the language of the texts.</summary>
    public static string ShownName(this PvPOneRankData rank) => Localization.Translate(rank.RankName);

    public static Sprite Emblem(this PvPOneRankData rank) =>
        Array.Find(tiers, tier => rank.RankName.Contains(tier.Word)).Emblem ?? tiers[0].Emblem;

    /// <summary>The stadium, behind a whole screen. It stops the pointer.</summary>
    /// <param name="raised">Lifts the stands, for a screen whose stage is at its top.</param>
    public static Image Stadium(float raised = 0) =>
        Kit.Dimmer().Tinted(Theme.Ink).Fill(-Theme.Gap).Holding(Kit.Picture(Art.Stage.Rooms.Arena).At(0, raised));

    /// <summary>A column over the stadium that covers the screen.</summary>
    public static Stack Screen(float raised, params IEnumerable<Node> content) =>
        Kit.Column([Stadium(raised), .. content]).Padded(Theme.Margin).Fill().Solid();

    /// <summary>A hero of the rival's side, who faces left.</summary>
    public static HeroModel FacingLeft(this HeroModel model) => model.Scaled(-1, 1);

    /// <summary>The two letters between the sides, in a burst of light.</summary>
    public static Box VersusMark(float scale) =>
        new Box("Versus")
            .Sized(0)
            .Scaled(scale)
            .Holding(
                Kit.Rays(Theme.Gold.WithAlpha(0.55f), 380),
                Kit.Glow(Theme.Bad.WithAlpha(0.7f), 280),
                Kit.Fanfare(Text.Arena.Versus).Turned(8).Plus(new Pulse(0.06f))
            );
}
