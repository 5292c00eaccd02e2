/*
 * Shows the player's profile and lets them log in or out socially and switch music and sound.
 * Refresh is the one place that fills the controls; it runs on enabling, on a SocialChangeEvent
 * and after the popup's own log-in and log-out steps. The switches write straight to the settings
 * through their Changed handlers.
 */
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>The player's profile, with the social log-in and the sound switches.</summary>
public sealed partial class InfoUserPopup : TessaryBasePanel
{
    private static GameConfigGroup Settings => GameData.Instance.GameConfigGroup;

    public void Refresh()
    {
        btnSocialLogin.SetEnable(!SocialManager.Instance.IsLoggedIn);
        btnSocialLogout.SetEnable(SocialManager.Instance.IsLoggedIn);
        btnPolicy.SetActive(AppSettings.Names(AppSettings.Instance.termsUrl));
        // Changed is wired to the setters of these same settings, so filling the switches goes
        // through SetSilently instead of counting as a flip by the player.
        mTogMusic.SetSilently(Settings.EnableMusic);
        mTogSFX.SetSilently(Settings.EnableSFX);

        UserModel? profile = UserGroup.UserData;
        if (profile != null)
        {
            user.Show(profile, isMine: true);
            // The id logs in; only its first part, which others see too, is shown.
            txtID.Text = $"#{profile.PublicID()}";
        }
        // Comes after user.Show, which writes UserName to the same label, and replaces it with
        // UserName_Player, or with the anonymous text when there is no profile.
        user.Text_UserName.Text = profile?.UserName_Player ?? Text.Arena.Anonymous;
        UserGroup player = GameData.Instance.UserGroup;
        (txtLevel.Text, txtVip.Text) = ($"{player.Level}", $"VIP {Math.Max(player.VipLevel, 0)}");
    }

    public void OnBtnPolicy_Pressed() => Device.OpenUrl(AppSettings.Instance.termsUrl);

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        btnSocialLogin.SetUpEvent(() => Account.LogInSocially(Localization.MESSAGE_27, SignUpSocially));
        btnSocialLogout.SetUpEvent(LogOut);
        btnPolicy.SetUpEvent(OnBtnPolicy_Pressed);
        mTogMusic.Changed.Add(Settings.SetEnableMusic);
        mTogSFX.Changed.Add(Settings.SetEnableSFX);
    }

    protected override void OnEnable()
    {
        Refresh();
        // Paired with the removal in HandleDisable, so the popup listens just while it is enabled.
        EventDispatcher.AddListener<SocialChangeEvent>(OnSocialChange);
    }

    protected override void HandleDisable()
    {
        base.HandleDisable();
        EventDispatcher.RemoveListener<SocialChangeEvent>(OnSocialChange);
    }

    private void OnSocialChange(SocialChangeEvent e) => Refresh();

    /// <summary>
    /// Handed to LogInSocially as its follow-up. The new profile takes over the rank score of the
    /// current one, or 0 if there is none.
    /// </summary>
    private void SignUpSocially()
    {
        UserModel wanted = Account.SocialProfile();
        wanted.ScorePvPRank = UserGroup.UserData?.ScorePvPRank ?? 0;
        Account.SignUp(wanted, Text.Arena.WaitSignUp, Refresh);
        // Redraws at once for the log-in state; the Refresh passed to SignUp is for the profile
        // that comes of it.
        Refresh();
    }

    private void LogOut()
    {
        SocialManager.Instance.SocialLogout();
        Refresh();
    }
}
