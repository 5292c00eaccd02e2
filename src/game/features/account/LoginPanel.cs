/*
 * Builds a log-in popup with a name field and three log-in buttons, of which Init wires the social
 * one to SocialManager. The constructor assigns the controls while it lays them out, so they exist
 * by the time Init attaches the handler.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>A log-in form of which only the social log-in has a service behind it. No screen offers it.</summary>
public sealed class LoginPanel : TessaryBasePanel
{
    public readonly InputField inputName;
    public readonly SimpleTextButton btnConfirm;
    public readonly SimpleTextButton btnSocialLogin;
    public readonly SimpleTextButton btnGGLogin;

    public LoginPanel() =>
        this.Holding(
            Kit.Popup(
                Text.Arena.LogIn,
                btnBack = Kit.CloseButton(),
                Kit.Icon(Art.Icons.Menu.Profile, 220),
                inputName = Kit.Input(Text.Arena.YourName),
                btnConfirm = Kit.Button(Text.Common.Confirm, Tone.Confirm).FillWidth(),
                btnSocialLogin = Kit.Button(Text.Arena.SocialLogin).FillWidth(),
                btnGGLogin = Kit.Button(Text.Arena.PlatformLogin, Tone.Quiet).FillWidth()
            )
        );

    public override void Init() => btnSocialLogin.SetUpEvent(() => SocialManager.Instance.SocialLogin(null));
}
