/*
 * Walks the arena's accounts through the game's own screens: a closed arena, signing up, logging
 * in, and moving a guest to a social identity. Each test starts a game through Driver, taps as a
 * player would, and reads the outcome from the panels, the requests sent or the profile, which is
 * live in UserGroup.UserData and saved in GameSave. Forged replies play a failing server until
 * Forges is set to null.
 */
using Vellmarch.Online;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class AccountTests
{
    /// <summary>
    /// 4016 is shown as 4-16, the thousands before the dash and the rest after it. The second row
    /// closes the arena by a switch instead of a level.
    /// </summary>
    [Theory]
    [InlineData("""{"PvPUnlock":4016}""", "4-16")]
    [InlineData("""{"GameRemoteConfigData":{"Function_PvP_Active":false}}""", "MAINTENANCE")]
    public void A_closed_arena_says_why(string remoteValues, string reason)
    {
        using Driver driver = AtHomeWith(remoteValues);
        Assert.Equal((false, true), (driver.Menu.btnPvP.IsEnabled, driver.Menu.imgPvPLock.IsLive));
        Assert.Contains(reason, driver.Menu.txtPvpUnlock.Text);
    }

    [Fact]
    public void A_name_is_checked_before_it_is_sent_and_a_newer_arena_asks_for_an_update()
    {
        using Driver driver = AtHomeWith("""{"PVP_VERSION":198}""");
        PvPSignup signup = driver.Home.PvPSignup;
        driver.Tap(driver.Menu.btnPvP);
        driver.Tap(signup.Btn_LoginGuest);
        driver.Tap(signup.Btn_avatars[3]);
        string Try(string name)
        {
            driver.Type(signup.IF_UserName, name);
            driver.Tap(signup.Btn_OKUserName);
            return driver.ConfirmMessage();
        }

        // Each of these three names breaks a rule with a message of its own, and none of them may
        // reach the server.
        Assert.Equal(Localization.Get(Localization.MESSAGE_28), Try("  "));
        Assert.Equal(Localization.Get(Localization.MESSAGE_29), Try("Ann-42"));
        Assert.Equal(Localization.Get(Localization.MESSAGE_30), Try(new string('a', 20)));
        Assert.Empty(driver.Network.Sent);
        driver.Forge("signup", Wire.NoRows);
        // A reply without rows must leave no profile behind, and the screen must stay open for
        // another try.
        Assert.Equal((HttpRESTController.NoResponse, null), (Try("Ann"), UserGroup.UserData));

        driver.Network.Forges = null;
        string longest = new('Đ', 19);
        // The 21 characters typed are accepted because the spaces are trimmed first, which leaves
        // 19, one fewer than the name refused above. Đ takes two bytes in UTF-8, so the limit is
        // on characters and not on bytes.
        Assert.Equal(Localization.Get(Localization.MESSAGE_24), Try($" {longest} "));
        Assert.Equal((longest, 3), (GameSave.GetUserModel()!.UserName, UserGroup.UserData!.IDAvatar));
        // The sign-up itself is kept, but the request to update leaves the player at the menu and
        // not in the lobby.
        Assert.Same(driver.Menu, driver.Home.TopPanel);
    }

    [Fact]
    public void Each_launch_logs_in_once_and_a_failure_leaves_the_menu_free()
    {
        using Driver driver = Driver.InArena();
        driver.Relaunch();
        driver.EnterHome();
        string stored = $"{GameSave.GetUserModel()}";
        driver.Forge("login", Wire.NoRows);
        driver.Tap(driver.Menu.btnPvP);
        Assert.Equal(HttpRESTController.NoResponse, driver.ConfirmMessage());
        Assert.Equal(stored, $"{GameSave.GetUserModel()}");

        driver.Network.Forges = null;
        for (int visit = 0; visit < 2; visit++)
        {
            driver.Tap(driver.Menu.btnPvP);
            driver.AwaitLobby();
            driver.Tap(driver.Arena.btnBackHome);
        }
        // One is the log-in that failed, the other that of the first visit; the second visit finds
        // the player logged in and sends none.
        Assert.Equal(2, driver.SentTo("login").Count);
    }

    [Fact]
    public void The_profiles_social_log_in_keeps_the_score_and_its_switches_are_the_games()
    {
        using Driver driver = Driver.InArena();
        UserModel guest = UserGroup.UserData!;
        // One assignment sets the score both in the guest's profile and on the server, so that 475
        // can be looked for after the change of identity.
        driver.SetServerScore(guest.ScorePvPRank = 475);
        AppSettings.Instance.termsUrl = "https://example.org/terms";
        InfoUserPopup popup = driver.Home.InfoUserPopup;
        driver.BackToMenu();
        driver.Tap(driver.Menu.btnInfo);
        Assert.Equal($"#{guest.ID![..16]}", popup.txtID.Text);
        driver.Tap(popup.mTogMusic);
        driver.Tap(popup.btnPolicy);
        Assert.False(GameData.Instance.GameConfigGroup.EnableMusic);
        Assert.Equal("/terms", Platform.Current.Shell.LastOpened!.AbsolutePath);

        driver.Tap(popup.btnSocialLogin);
        driver.Tap(driver.Await<LoginCard>().btnCancel);
        Assert.Equal(Localization.Get(Localization.MESSAGE_27), driver.ConfirmMessage());
        driver.Tap(popup.btnSocialLogin);
        driver.Tap(driver.Await<LoginCard>().btnContinue);
        // The log-in puts another profile in place, so the guest's, held since the start, tells
        // when the answer has arrived.
        driver.Until(() => UserGroup.UserData != guest);
        Assert.Equal(
            (475, SocialManager.Instance.SocialID),
            (UserGroup.UserData!.ScorePvPRank, UserGroup.UserData.IDSocial)
        );
        string shown = popup.txtID.Text[1..];
        Assert.Equal((16, false), (shown.Length, popup.btnSocialLogin.IsEnabled));
        // The label holds the first 16 characters of the ID, and in a social player's ID a dash
        // comes right after them.
        Assert.StartsWith($"{shown}-", UserGroup.UserData.ID);
        Assert.NotEqual(guest.ID![..16], shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_social_identity_signs_up_from_the_menu_or_from_the_sign_up_screen(bool isLoggedIn)
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        if (isLoggedIn)
        {
            SocialManager.Instance.SocialLogin(null);
            driver.Tap(driver.Await<LoginCard>().btnContinue);
        }
        driver.Tap(driver.Menu.btnPvP);
        if (!isLoggedIn)
        {
            driver.Tap(driver.Home.PvPSignup.Btn_LoginSocial);
            driver.Tap(driver.Await<LoginCard>().btnContinue);
        }
        driver.AwaitLobby();
        // Either way in must end with the same two panels on the stack, so that no sign-up screen
        // stays behind the lobby.
        Assert.Equal((2, SocialManager.Instance.SocialID), (driver.Home.StackCount, GameSave.GetUserModel()!.IDSocial));
    }

    /// <summary>
    /// The values go in as a file among the driver's options, so that they are in place before the
    /// game reaches its menu.
    /// </summary>
    private static Driver AtHomeWith(string remoteValues) =>
        Driver.AtHome(
            Save.Veteran,
            new() { Files = new Dictionary<string, string> { [LocalRemoteValues.FileName] = remoteValues } }
        );
}
