/*
 * Lays out the arena's sign-up screen: a welcome with guest and social buttons, and a hidden form
 * for a name and an avatar. The avatar buttons are built first, each around its own highlight
 * mark, because the form's grid needs them. The marks are kept in a separate array so that a
 * selection can show one and hide the rest.
 */
namespace Vellmarch.UI;

public sealed partial class PvPSignup
{
    /// <summary>
    /// Sets the number of marks, and through them of buttons; the grid gets half of it, 6 / 2 = 3.
    /// That is integer division, so an odd number would round down.
    /// </summary>
    private const int Avatars = 6;
    private const int LeftHeroId = 3;
    private const int RightHeroId = 4;

    public readonly SimpleTextButton Btn_LoginSocial;
    public readonly SimpleTextButton Btn_LoginGuest;
    public readonly SimpleTextButton Btn_CloseUserName;
    public readonly SimpleTextButton Btn_OKUserName;
    public readonly SimpleTextButton[] Btn_avatars;
    public readonly InputField IF_UserName;
    /// <summary>
    /// Starts hidden. Its Active flag also tells Back whether to close the form or leave the
    /// screen.
    /// </summary>
    public readonly Box Panel_UserName;

    private readonly Image[] avatarMarks = [.. Enumerable.Range(0, Avatars).Select(_ => Kit.Highlight())];
    private readonly HeroModel leftHero;
    private readonly HeroModel rightHero;

    public PvPSignup()
    {
        // Select passes the position along with the mark, so avatar ids run from 0 to 5. The
        // collection expression builds the buttons once; the grid and the click handlers then
        // share the same instances.
        Btn_avatars = [.. avatarMarks.Select(AvatarButton)];
        this.Holding(
            ArenaLook.Screen(
                raised: 0,
                Kit.TopBar(btnBack = Kit.BackButton(), Localization.Get(Localization.PANEL_PVP_TITLE_40)),
                Kit.Group(
                    Kit.Rays(Theme.Gold.WithAlpha(0.45f), 1000).At(0, 290),
                    Kit.Icon(Art.Icons.Pvp.Tier7, 520).At(0, 290).Plus(new Bob()),
                    leftHero = new HeroModel(1.6f).At(-270, -400),
                    rightHero = new HeroModel(1.6f).FacingLeft().At(270, -400)
                ),
                Kit.Panel(
                    Kit.Title(Text.Arena.Welcome).Tinted(Theme.Gold),
                    Kit.Body(Text.Arena.Pitch),
                    Btn_LoginGuest = Kit.Button(Text.Arena.Guest, Tone.Main, Art.Icons.Menu.Pvp).Sized(720, 140),
                    Btn_LoginSocial = Kit.Button(Text.Arena.SocialLogin, Tone.Neutral, Art.Icons.Menu.Profile).Wide(720)
                )
            ),
            Panel_UserName = Kit.Group(
                    Kit.Dimmer(),
                    Kit.Popup(
                        Text.Arena.YourName,
                        Btn_CloseUserName = Kit.CloseButton(),
                        IF_UserName = Kit.Input(Text.Arena.NameHint),
                        Kit.Label(Text.Arena.PickAvatar),
                        Kit.Grid(Avatars / 2, 220, 220, Btn_avatars.Select(button => button.Node)),
                        Btn_OKUserName = Kit.Button(Text.Common.Confirm, Tone.Confirm)
                    )
                )
                .Hidden()
        );
    }

    /// <summary>
    /// The id picks the hero icon, so the avatars are the first icons of that collection.
    /// </summary>
    private static SimpleTextButton AvatarButton(Image mark, int avatarId) =>
        Kit.Tappable(
            Kit.Picture(Art.Ui.Frames.Card).Fill(6),
            Kit.Icon(AssetsCollection.instance.heroIcon.GetAsset(avatarId), 180).At(0, 4),
            mark.Fill(-6)
        );
}
