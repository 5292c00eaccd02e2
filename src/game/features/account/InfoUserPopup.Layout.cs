/*
 * Lays out the profile popup: portrait, name and id, level and VIP, the two sound switches, the
 * log-in and log-out buttons and the terms button. The constructor makes each control inside the
 * nested call that places it. No player data or button handlers are set here; SetUpOnCreate and
 * Refresh add them once the controls exist.
 */
namespace Vellmarch.UI;

public sealed partial class InfoUserPopup
{
    /// <summary>
    /// Made by a field initializer, so it is ready before the constructor body, which places its
    /// portrait and its name label separately.
    /// </summary>
    public readonly UserView user = new(260, ArenaLook.OwnSide, Kit.Title().FillWidth().High(80));
    public readonly Label txtID;
    public readonly Label txtLevel;
    /// <summary>
    /// Its stat has an empty caption because the text itself carries the word, as in "VIP 3".
    /// </summary>
    public readonly Label txtVip;
    public readonly SimpleTextButton btnSocialLogin;
    public readonly SimpleTextButton btnSocialLogout;
    public readonly SimpleTextButton btnPolicy;
    public readonly CustomToggleSlider mTogMusic;
    public readonly CustomToggleSlider mTogSFX;

    /// <summary>
    /// C# allows a readonly field to be assigned just here or in an initializer, so a control moved
    /// into a helper method must be returned and assigned in this expression.
    /// </summary>
    public InfoUserPopup() =>
        this.Holding(
            Kit.Popup(
                Text.Arena.Profile,
                btnBack = Kit.CloseButton(),
                Kit.Column(
                        4,
                        Kit.Rays(Theme.Cool.WithAlpha(0.4f), 560).Anchored(Anchor.Top, 0, -130),
                        user.Portrait,
                        user.Text_UserName,
                        txtID = Kit.Caption()
                    )
                    .FillWidth(),
                Kit.Row(
                        Kit.Stat(Text.Arena.PlayerLevel, txtLevel = Kit.Label(), Art.Icons.Menu.Upgrade),
                        Kit.Stat("", txtVip = Kit.Label().Tinted(Theme.Gold), Art.Icons.Menu.Premium)
                    )
                    .FillWidth(),
                Kit.Column(
                        Kit.Stat(Text.Arena.Music, mTogMusic = Kit.Switch(), Art.Icons.Menu.Music).High(116),
                        Kit.Stat(Text.Arena.Sound, mTogSFX = Kit.Switch(), Art.Icons.Menu.Sound).High(116)
                    )
                    .FillWidth(),
                Kit.Row(
                        btnSocialLogin = Kit.Button(Text.Arena.LogIn, Tone.Confirm, Art.Icons.Menu.Profile).FillWidth(),
                        btnSocialLogout = Kit.Button(Text.Arena.LogOut, Tone.Danger).FillWidth()
                    )
                    .FillWidth(),
                btnPolicy = Kit.Button(Text.Arena.Terms, Tone.Quiet).FillWidth()
            )
        );
}
