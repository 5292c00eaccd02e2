/*
 * Draws the rank trophy of the lobby, whose emblem, name and progress bar Show fills from a
 * profile.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

/// <summary>The player's rank as a trophy: its emblem, its name, and how far the next one is.</summary>
public sealed class RankStanding : View
{
    public readonly Label txtRank;
    public readonly RankProgress progress;

    private readonly Image imgEmblem;

    /// <summary>
    /// The first-tier emblem is there until Show replaces it, and the name plate has no text before
    /// that.
    /// </summary>
    public RankStanding() =>
        this.Sized(520, 440)
            .Holding(
                Kit.Rays(Theme.Gold.WithAlpha(0.4f), 720).At(0, 70),
                Kit.Glow(Theme.Gold.WithAlpha(0.45f), 480).At(0, 70),
                UIParticles.Motes(4).OnBox().At(0, -70),
                imgEmblem = Kit.Icon(Art.Icons.Pvp.Tier1, 370).At(0, 74).Plus(new Bob(8)),
                Kit.Plate(txtRank = Kit.Heading(), Tone.Danger).Sized(460, 112).At(0, -112),
                progress = new RankProgress().Wide(420).Pin(Anchor.Bottom)
            );

    public void Show(UserModel profile)
    {
        // The emblem and the name come from one rank lookup, so they agree. PvPMainPanel calls
        // this on opening and again when the server's profile arrives.
        PvPOneRankData rank = profile.GetRank();
        (imgEmblem.Sprite, txtRank.Text) = (rank.Emblem(), rank.ShownName());
        progress.Show(profile);
    }
}
