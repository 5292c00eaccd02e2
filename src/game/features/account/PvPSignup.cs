/*
 * Creates the player's arena profile, either from a typed name and a picked avatar or from the
 * social account. Both ways lead through Account.SignUp to GoNext, which leaves the screen and
 * runs OnNext. A player who is logged in socially and already has a profile goes to GoNext
 * directly.
 */
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Makes the player's profile on the game server, from a chosen name or from the social network.</summary>
public sealed partial class PvPSignup : TessaryBasePanel
{
    /// <summary>
    /// Inclusive: 19 characters pass and 20 are refused.
    /// </summary>
    private const int LongestName = 19;

    /// <summary>Runs once there is a profile.</summary>
    public Action? OnNext { get; set; }

    public int AvatarID { get; private set; }

    /// <summary>
    /// Letters and digits of any script pass, while spaces, underscores and emoji do not. Empty
    /// text gives false, so the caller must test for it separately.
    /// </summary>
    public static bool HasSpecialChars(string text) => !text.All(char.IsLetterOrDigit);

    public override void Back()
    {
        if (Panel_UserName.Active)
            Panel_UserName.Active = false;
        else
            base.Back();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        Btn_LoginSocial.SetUpEvent(OnBtnSocialLoginClick);
        Btn_LoginGuest.SetUpEvent(() => Panel_UserName.Active = true);
        Btn_CloseUserName.SetUpEvent(Back);
        Btn_OKUserName.SetUpEvent(OnBtnOKUserNameClick);
        foreach ((int index, SimpleTextButton button) in Btn_avatars.Index())
            button.SetUpEvent(() => OnAvatarSelectClick(index));
        // Picks the first avatar at the start, so that AvatarID and the visible mark agree before
        // any tap.
        OnAvatarSelectClick(0);
        leftHero.Show(LeftHeroId);
        rightHero.Show(RightHeroId);
    }

    protected override void BeforeShowing()
    {
        base.BeforeShowing();
        Panel_UserName.Active = false;
    }

    private void OnAvatarSelectClick(int index)
    {
        AvatarID = index;
        foreach ((int each, Image mark) in avatarMarks.Index())
            mark.SetActive(each == index);
    }

    private void OnBtnOKUserNameClick()
    {
        string name = IF_UserName.Text.Trim();
        // The first complaint that fits wins: a name of 25 characters with a dash in it is told
        // about the dash, not about its length.
        int? complaint =
            name.Length == 0 ? Localization.MESSAGE_28
            : HasSpecialChars(name) ? Localization.MESSAGE_29
            : name.Length > LongestName ? Localization.MESSAGE_30
            : null;
        if (complaint is { } message)
            MainPanel.instance.ShowWarningPopup(Localization.Get(message));
        else
            Account.SignUp(new UserModel { UserName = name, IDAvatar = AvatarID }, Text.Arena.WaitSignUp, GoNext);
    }

    private void OnBtnSocialLoginClick()
    {
        if (!SocialManager.Instance.IsLoggedIn)
            Account.LogInSocially(
                Localization.MESSAGE_31,
                () => Account.SignUp(Account.SocialProfile(), Text.Arena.WaitSignUp, GoNext)
            );
        else if (UserGroup.UserData == null)
            Account.SignUp(Account.SocialProfile(), Text.Arena.WaitSignIn, GoNext);
        else
            GoNext();
    }

    /// <summary>
    /// Sign-up may finish when another panel is on top, so the screen is popped just when it is the
    /// top one. It calls base.Back because the override would merely close the name form if that
    /// were still open.
    /// </summary>
    private void GoNext()
    {
        if (MainPanel.instance.TopPanel == this)
            base.Back();
        OnNext?.Invoke();
    }
}
