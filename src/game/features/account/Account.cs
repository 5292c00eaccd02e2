using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Signs the player up or in behind the home's waiting panel. A failure is a warning, and changes nothing.</summary>
public static class Account
{
    private static MainPanel Root => MainPanel.instance;

    /// <summary>What the social network knows of the player who is logged in to it.</summary>
    public static UserModel SocialProfile() =>
        new() { IDSocial = SocialManager.Instance.SocialID, UserName = SocialManager.Instance.SocialName };

    /// <summary>The new profile replaces the whole of any earlier one, its claims included.</summary>
    public static void SignUp(UserModel wanted, string waitingText, Action next)
    {
        Root.ShowWaitingPanel(true, waitingText);
        GameRESTController.Instance.APIUser_signup(
            wanted,
            reply =>
            {
                UserGroup.UserData = Admit(reply);
                next();
            },
            Refuse
        );
    }

    public static void LogIn(UserModel stored, Action next)
    {
        Root.ShowWaitingPanel(true, "login");
        GameRESTController.Instance.APIUser_login(
            stored,
            reply =>
            {
                UserModel known = Admit(reply);
                (known.Formation, known.CP) = (reply.Profile.Formation, reply.Profile.CP);

                // The server knows nothing of the season's claims, which would otherwise be paid again.
                (known.SeasonPlaying, known.RWClaims) = (stored.SeasonPlaying, stored.RWClaims);
                known.SaveToGameSave();
                next();
            },
            message =>
            {
                // The game's own server forgets its players only with its file, which it could not keep.
                if (message == GameRESTController.UnknownProfile && ServerAddress.IsEmbedded)
                    SignUpAnew(stored, next);
                else
                    Refuse(message);
            }
        );
    }

    /// <summary>Signs up as a new player under the same name, face and social account.</summary>
    private static void SignUpAnew(UserModel stored, Action next)
    {
        Log.Warning("The local server does not know the player, who signs up anew.");
        SignUp(
            new()
            {
                UserName = stored.UserName,
                IDAvatar = stored.IDAvatar,
                IDSocial = stored.IDSocial,
            },
            "signin",
            next
        );
    }

    /// <summary>Logs in to the social network, and warns with a message's text if that fails.</summary>
    public static void LogInSocially(int failureMessage, Action next) =>
        SocialManager.Instance.SocialLogin(succeeded =>
        {
            if (RootPanel.Current is not MainPanel)
                return;
            if (succeeded)
                next();
            else
                Root.ShowWarningPopup(Localization.Get(failureMessage));
        });

    private static UserModel Admit(HttpREsultObject reply)
    {
        Root.ShowWaitingPanel(false);
        GameRESTController.Instance.TakeTokens(reply.Profile);
        return UserModel.Of(reply.Profile);
    }

    private static void Refuse(string message)
    {
        Root.ShowWaitingPanel(false);
        Root.ShowWarningPopup(message);
    }
}
