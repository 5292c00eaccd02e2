namespace Vellmarch.UI;

/// <summary>Covers the screen with the title picture, a bar and a hint while the next scene loads. It ends with its scene.</summary>
public sealed partial class LoadingPanel : TessaryBasePanel
{
    public const int HintCount = 44;
    private const float TapLoadSeconds = 3;
    private const float BattleLoadSeconds = 2.5f;
    private const float BlinkSeconds = 0.5f;

    private SceneLoad? operation;

    public void LoadHomeScene() => LoadUntilTap(VellmarchGame.Home);

    public void LoadGamePlayScreen() => LoadUntilTap(VellmarchGame.GamePlay);

    /// <summary>Shows the team that is about to fight, and opens the battle as soon as it is loaded.</summary>
    public void LoadGamePlayScreenNotTap()
    {
        if (operation != null)
            return;
        title.ShowHeroes([
            .. GameData.Instance.HeroesGroup.GetEquippedHeroes().OfType<HeroData>().Select(hero => hero.baseId),
        ]);
        pointer.SetActive(true);
        operation = SceneLoader.LoadScene(
            VellmarchGame.GamePlay,
            isAdditive: false,
            autoActive: true,
            ShowProgress,
            fixedLoadTime: BattleLoadSeconds
        );
    }

    public void ShowEarlyAccessWarningPopup()
    {
        PushPanelToTop(EarlyAccessWarningPopup);
        EarlyAccessWarningPopup.Init(LoadGamePlayScreen);
    }

    // Locked from the first frame, or the back key could uncover a home that is about to end.
    protected override void BeforeShowing()
    {
        base.BeforeShowing();
        Lock(true);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.StopMusic(fade: true);
        txtVersion.Text = $"Ver: {Device.AppVersion}_{Constants.LevelDataFromCloud?.Version ?? 0}";
        txtHints.Text = Localization.Get($"HINTS_{Config.EasyRandom(1, HintCount + 1)}");
        btnTapToPlay.Clicked.Add(() => operation?.IsAllowed = true);
    }

    private void LoadUntilTap(string scene) =>
        operation = SceneLoader.LoadScene(
            scene,
            isAdditive: false,
            autoActive: false,
            ShowProgress,
            OfferTap,
            TapLoadSeconds
        );

    private void ShowProgress(float progress)
    {
        imgProcess.FillAmount = MathF.Max(imgProcess.FillAmount, progress);
        pointer.At(imgProcessBg.Box.Width * (imgProcess.FillAmount - 0.5f), 0);
    }

    private void OfferTap()
    {
        imgProcessBg.SetActive(false);
        btnTapToPlay.SetActive(true);
        txtTapToPlay.Text = Localization.Get(Localization.TAP_TO_PLAY);
        txtTapToPlay.Alpha = 0;
        txtTapToPlay.FadeTo(1, BlinkSeconds).Yoyo();
    }
}
