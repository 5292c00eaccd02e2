/*
 * Builds a popup with two buttons and closes with the player's choice: false for Cancel, true for
 * Continue. LocalSocialNetwork opens it and stores the answer as the login state.
 */
using Vellmarch.UI;

namespace Vellmarch.Services;

/// <summary>Asks whether to log in with the local profile.</summary>
public sealed class LoginCard : ServiceCard
{
    public readonly SimpleTextButton btnCancel;
    public readonly SimpleTextButton btnContinue;

    public LoginCard(Action<bool> onClosed)
        : base(onClosed)
    {
        Node.Holding(
            Kit.Backdrop(),
            Kit.Popup(
                Text.Services.LoginTitle,
                close: null,
                Kit.Icon(Art.Icons.Menu.Profile, 240),
                Kit.Heading(Text.Services.LoginHeading),
                Kit.Body(Text.Services.LoginBody),
                Kit.Row(
                    btnCancel = Kit.Button(Text.Common.Cancel),
                    btnContinue = Kit.Button(Text.Common.Continue, Tone.Confirm)
                )
            )
        );
        // The handlers come after Node.Holding because both buttons are created while its
        // arguments are evaluated.
        btnCancel.Clicked.Add(() => Close(false));
        btnContinue.Clicked.Add(() => Close(true));
    }
}
