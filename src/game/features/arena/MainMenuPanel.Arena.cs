/*
 * Sets up the arena button on the main menu and decides what a press has to do first. The button
 * needs both the remote switch and the unlock level. A press then logs in, signs up or opens the
 * sign-up screen as the player's state requires, with ShowPvPMainPanel as the next step.
 */
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

public sealed partial class MainMenuPanel
{
    public void ShowPvpBtn()
    {
        bool isRunning = GameOrvelData.instance.GameRemoteConfig.Function_PvP_Active;
        bool isOpen = isRunning && Game.LevelUnlockContent >= Constants.UNLOCK_PVP;
        // The cache is loaded just when the arena is open, since && stops at a false isOpen.
        txtPvPTime.SetActive(isOpen && Config.PvpConfig.LoadCache());
        txtPvpUnlock.Text = isRunning
            ? GameData.LevelUnlockContentText(Constants.UNLOCK_PVP)
            : Localization.Get(Localization.MAINTENANCE).ToUpperInvariant();
        btnPvP.SetEnable(isOpen);
        imgPvPLock.SetActive(!isOpen);
    }

    /// <summary>Makes the player known to the server, by whatever means there are, and opens the arena.</summary>
    public void BtnPvP_Pressed()
    {
        Config.LogEvent(TrackingConstants.CLICK_PVP);
        if (UserGroup.UserData is { } profile)
        {
            // A profile without a token is known here but has no session yet, so it logs in first.
            if (string.IsNullOrWhiteSpace(HttpRESTController.TOKEN))
                Account.LogIn(profile, Root.ShowPvPMainPanel);
            else
                Root.ShowPvPMainPanel();
        }
        else if (SocialManager.Instance.IsLoggedIn)
        {
            Account.SignUp(Account.SocialProfile(), Text.Arena.WaitSignIn, Root.ShowPvPMainPanel);
        }
        else
        {
            Root.ShowPvPSignup(Root.ShowPvPMainPanel);
        }
    }
}
