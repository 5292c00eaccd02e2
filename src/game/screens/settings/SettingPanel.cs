/*
 * Connects the settings controls to the stored configuration, the language and the social service.
 * Handlers are attached on creation, and every enabling copies the current state back into the
 * controls. Choosing a language sets a static flag and reloads the home scene, so the flag
 * outlives this panel.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>The player's switches, the language, and the social network.</summary>
public sealed partial class SettingPanel : TessaryBasePanel
{
    /// <summary>
    /// Matched by index with the dropdown's entries: 0 is English, 1 is Vietnamese. Change both
    /// together.
    /// </summary>
    private static readonly string[] languages = [Localization.English, Localization.Vietnamese];

    /// <summary>
    /// The flag is static, so it has to be cleared when a run ends or it would carry over.
    /// </summary>
    static SettingPanel() => Statics.OnRunEnd(() => loadingNewLanguage = false);

    /// <summary>The home is being rebuilt in another language, and is to reopen this screen.</summary>
    public static bool loadingNewLanguage { get; set; }

    private static GameConfigGroup Settings => GameData.Instance.GameConfigGroup;

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        togMusic.Changed.Add(Settings.SetEnableMusic);
        togSFX.Changed.Add(Settings.SetEnableSFX);
        togVibration.Changed.Add(Settings.SetEnableVibration);
        togNotification.Changed.Add(Settings.SetEnableNotification);
        dropdownLanguage.Changed.Add(ChooseLanguage);
        btnSocial.Clicked.Add(OnBtnSocial_Pressed);
        btnPolicy.Clicked.Add(() => AppSettings.OpenPage(AppSettings.Instance.termsUrl));
        btnTerms.SetEnable(false);
        btnDebugPanel.Clicked.Add(() => MainPanel.instance.ShowDebugPanel());
    }

    /// <summary>
    /// Values are set silently so that showing them does not run the Changed handlers; for the
    /// dropdown that would reload the home.
    /// </summary>
    protected override void OnEnable()
    {
        togMusic.SetSilently(Settings.EnableMusic);
        togSFX.SetSilently(Settings.EnableSFX);
        togVibration.SetSilently(Settings.EnableVibration);
        togNotification.SetSilently(Settings.EnableNotification);
        // IndexOf gives -1 for a language outside the list, and the dropdown then keeps its
        // selection.
        if (Array.IndexOf(languages, Localization.currentLanguage) is >= 0 and int index)
            dropdownLanguage.SetSilently(index);
        CheckSocialButton();
        btnPolicy.SetActive(AppSettings.Names(AppSettings.Instance.termsUrl));
        btnDebugPanel.Node.Active = DevSetting.Instance.enableCheat;
    }

    private static void ChooseLanguage(int index)
    {
        Localization.currentLanguage = languages[index];
        // Set before the load is requested, so the flag is already up when the new home is built.
        loadingNewLanguage = true;
        SceneLoader.LoadScene(VellmarchGame.Home, isAdditive: false);
    }

    // Once logged in the button shares the store page, so a build without one has nothing to offer there.
    private void CheckSocialButton()
    {
        bool isLoggedIn = SocialManager.Instance.IsLoggedIn;
        btnSocial.labelText.Text = isLoggedIn ? Text.Home.SocialShare : Text.Home.SocialLogin;
        btnSocial.SetActive(!isLoggedIn || AppSettings.Names(AppSettings.Instance.storePageUrl));
    }

    private void OnBtnSocial_Pressed()
    {
        // The login state is read at the press. The callback ignores its argument and reads the
        // state again, so the caption follows the actual result.
        if (SocialManager.Instance.IsLoggedIn)
            SocialManager.Instance.ShareWithFriends();
        else
            SocialManager.Instance.SocialLogin(_ => CheckSocialButton());
    }
}
