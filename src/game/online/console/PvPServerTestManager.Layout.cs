/*
 * Builds the console's screen as one nested expression and keeps the controls that the handlers
 * need later. The input fields and the label are assigned while the tree is being built, so they
 * are set before a button can be pressed. Each button is made by Command, which ties a caption to
 * a handler and files the button in Buttons.
 */
using Vellmarch.UI;

namespace Vellmarch.Online;

public sealed partial class PvPServerTestManager
{
    public readonly InputField IF_userID;
    public readonly InputField IF_userIDSocial;
    public readonly InputField IF_username_signup;
    public readonly InputField IF_userIDSocial_signup;
    public readonly Label Text_CurrentUSer;

    /// <summary>
    /// The readonly fields are set inside the arguments, since an assignment also yields the
    /// control it stores. The initializer of Buttons runs before this body, so Command can already
    /// write to it.
    /// </summary>
    public PvPServerTestManager() =>
        this.Fill()
            .Holding(
                Kit.Screen(
                    Kit.Row(Kit.Icon(Art.Icons.Menu.Pvp, 110), Kit.Title(Text.Arena.Console)),
                    Kit.Panel(
                        IF_username_signup = Kit.Input(Text.Arena.ConsoleName),
                        IF_userIDSocial_signup = Kit.Input(Text.Arena.SocialId),
                        Command(Text.Arena.SignUp, Action_User_signup, Tone.Confirm)
                    ),
                    Kit.Panel(
                        IF_userID = Kit.Input(Text.Arena.ServerId),
                        IF_userIDSocial = Kit.Input(Text.Arena.SocialId),
                        Command(Text.Arena.LogIn, Action_User_signin, Tone.Confirm)
                    ),
                    Kit.Well(Text_CurrentUSer = Kit.Body(Text.Arena.NobodyLoggedIn)).FillHeight(),
                    Kit.Grid(
                        2,
                        500,
                        Theme.ButtonHeight,
                        Command(Text.Arena.AddScore, Action_User_AddScore),
                        Command(Text.Arena.Records, Action_User_GetREcord),
                        Command(Text.Arena.Opponents, Action_User_GetEnemies),
                        Command(Text.Arena.Place, Action_User_GetRank),
                        Command(Text.Arena.Leaderboard, Action_User_GetLeaderboard),
                        Command(Text.Arena.RefreshToken, Action_User_RefeshTOKEN)
                    )
                )
            );

    /// <summary>The eight buttons, by caption.</summary>
    public Dictionary<string, SimpleTextButton> Buttons { get; } = [];

    /// <summary>
    /// The caption is the key: a second button with the same caption would take the first one's
    /// place in Buttons, though both would be handed to the layout.
    /// </summary>
    private SimpleTextButton Command(string caption, Action action, Tone tone = Tone.Neutral) =>
        Buttons[caption] = Kit.Button(caption, tone).Also(button => button.SetUpEvent(action));
}
