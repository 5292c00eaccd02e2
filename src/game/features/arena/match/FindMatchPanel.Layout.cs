/*
 * Lays out the matchmaking view, with the player's rank and champion against a spinner and a
 * question mark for the unknown rival.
 */
using Vellmarch.Online;

namespace Vellmarch.UI;

public sealed partial class FindMatchPanel
{
    public readonly SimpleTextButton btnExit;
    public readonly Label txtDesc;

    /// <summary>
    /// Shows the first-tier emblem until ShowSeeker puts in the player's own.
    /// </summary>
    private readonly Image imgEmblem;
    private readonly HeroModel champion;

    public FindMatchPanel() =>
        this.Fill()
            .Holding(
                ArenaLook.Stadium(),
                Kit.Plate(Kit.Heading(Localization.Get(Localization.PANEL_PVP_TITLE_52)), Tone.Danger)
                    .Wide(820)
                    .At(0, 800),
                Kit.Rays(Theme.Cool.WithAlpha(0.4f), 900).At(0, 470),
                imgEmblem = Kit.Icon(Art.Icons.Pvp.Tier1, 420).At(0, 470).Plus(new Pulse()),
                champion = new HeroModel().At(-260, -220),
                Kit.Picture(Art.Stage.Props.Pedestal).Scaled(0.87f).At(260, -241),
                Kit.Glow(Theme.Bad.WithAlpha(0.6f), 620).At(260, -50),
                Kit.Spinner().Sized(260).At(260, -50),
                Kit.Fanfare("?").At(260, -50),
                Kit.Tag(txtDesc = Kit.Heading()).At(0, -510),
                btnExit = Kit.Button(Text.Common.Cancel, Tone.Danger).At(0, -740)
            );

    private void ShowSeeker(UserModel profile)
    {
        imgEmblem.Sprite = profile.GetRank().Emblem();
        // Shows the strongest equipped hero. An empty slot gives a null power, which MaxBy passes
        // over: of 120, null and 300 it takes 300. With no hero equipped, Show receives null.
        champion.Show(GameData.Instance.HeroesGroup.GetEquippedHeroes().MaxBy(hero => hero?.Power));
    }
}
