using Vellmarch.UI;

namespace Vellmarch.Online;

public sealed partial class PvPServerTestManager
{
    public readonly InputField IF_userID;
    public readonly InputField IF_userIDSocial;
    public readonly InputField IF_username_signup;
    public readonly InputField IF_userIDSocial_signup;
    public readonly Label Text_CurrentUSer;

    public PvPServerTestManager() =>
        this.Fill()
            .Holding(
                Kit.Screen(
                    Kit.Row(Kit.Icon(Art.Icons.Menu.Pvp, 110), Kit.Title("Server console")),
                    Kit.Panel(
                        IF_username_signup = Kit.Input("Name (empty for a random one)"),
                        IF_userIDSocial_signup = Kit.Input("Social id"),
                        Command("Sign up", Action_User_signup, Tone.Confirm)
                    ),
                    Kit.Panel(
                        IF_userID = Kit.Input("Server id"),
                        IF_userIDSocial = Kit.Input("Social id"),
                        Command("Log in", Action_User_signin, Tone.Confirm)
                    ),
                    Kit.Well(Text_CurrentUSer = Kit.Body("Nobody is logged in. Replies go to the log.")).FillHeight(),
                    Kit.Grid(
                        2,
                        500,
                        Theme.ButtonHeight,
                        Command("Add 10 score", Action_User_AddScore),
                        Command("Records", Action_User_GetREcord),
                        Command("Opponents", Action_User_GetEnemies),
                        Command("Place", Action_User_GetRank),
                        Command("Leaderboard", Action_User_GetLeaderboard),
                        Command("Refresh token", Action_User_RefeshTOKEN)
                    )
                )
            );

    /// <summary>The eight buttons, by caption.</summary>
    public Dictionary<string, SimpleTextButton> Buttons { get; } = [];

    private SimpleTextButton Command(string caption, Action action, Tone tone = Tone.Neutral) =>
        Buttons[caption] = Kit.Button(caption, tone).Also(button => button.SetUpEvent(action));
}
