using Vellmarch.Services;
using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// A player who follows the tutorials' arrow or dragging hand wherever one shows, and otherwise closes popups and goes
/// on to the next mission.
/// </summary>
public sealed class GuidedPlayer(Driver driver)
{
    private const int AutoPlayMission = 1003;
    private const int BaseMission = 2001;

    /// <summary>Where on a control to tap: a popup's cards may lie over the middle of its "tap to continue".</summary>
    private static readonly Vector2[] Probes = [Anchor.Center, new(0.5f, 0.07f)];

    /// <summary>Strikes every enemy down as it appears, except while a skill is being taught.</summary>
    public bool WinsAtOnce { get; init; }

    /// <summary>Called before each move, which is chosen only afterwards.</summary>
    public Action? BeforeMove { get; set; }

    /// <summary>The ids of the tutorials that have had the screen, in order.</summary>
    public List<int> Met { get; } = [];

    /// <summary>The control that the arrow on screen points at.</summary>
    public static Control? Pointed => Cue?.Target?.Get<Control>();

    /// <summary>The step of a tutorial that is on screen.</summary>
    public static Cue? Cue => TutorialsManager.IsGuiding ? TutorialsManager.Instance.Spotlight.Cue : null;

    /// <summary>The hand on screen that shows where to drag a barrier.</summary>
    public static BarrierTutorial? DragHint =>
        RootPanel.Current is MainGamePanel { HubPanel: var hud }
            ? Array.Find([hud.barrierTutorial1, hud.barrierTutorial2, hud.barrierTutorial3], hint => hint.IsLive)
            : null;

    public static bool IsLed => DragHint != null || Pointed is { } control && Driver.CanReach(control);

    public static TutorialController? Running => TutorialsManager.IsGuiding ? TutorialsManager.Instance.Current : null;

    /// <summary>Whether the player is home again from a first victory.</summary>
    public static bool HasWonFirstMission =>
        RootPanel.Current is MainPanel { Initialized: true } && !GameData.Instance.MissionsGroup.IsFirstMission();

    /// <summary>What to tap now; none while there is only waiting or watching to do.</summary>
    public static (Control Control, Vector2 Point)? NextTap()
    {
        Control? control =
            Pointed
            ?? RootPanel.Current?.TopPanel switch
            {
                null => Scenes.Find<LoadingPanel>()?.btnTapToPlay,
                MainMenuPanel menu => menu.btnFight,
                MapPanel map => map.CurrentButton?.btnPlay,
                MissionDetailPanel start => start.btnPlay,
                ResultPanel result => result.btnHome,
                LevelUpPanel levelUp => levelUp.btnClaim,
                MessagesPopup { btnYes.IsLive: true } message => message.btnYes,
                InappPopup offer => offer.Btn_Back1.IsLive ? offer.Btn_Back1 : offer.Btn_Back2,
                RewardsPopup { rewardHeroSRPopup.IsLive: true } rewards => rewards.rewardHeroSRPopup.btnClose,
                RewardsPopup { canBack: false } => null,
                DiscoveryPanel { btnBackToDiscovery.IsLive: true } discovery => discovery.btnBackToDiscovery,
                var other => other.btnBack,
            };
        if (control is not { IsLive: true })
            return null;
        Layout.Update();
        foreach (Vector2 probe in Probes)
        {
            Vector2 point = control.Box.CanvasRect.At(probe);
            if (Canvas.HitTest(point)?.IsWithin(control.Node) == true)
                return (control, point);
        }
        return null;
    }

    /// <summary>Plays until a condition holds, and fails if it does not within so many real seconds.</summary>
    public void PlayUntil(Func<bool> isDone, float within = 600)
    {
        float framesLeft = within * driver.Options.FramesPerSecond;
        driver.Stepped += Watch;
        try
        {
            while (!isDone())
                Move();
        }
        finally
        {
            driver.Stepped -= Watch;
        }

        void Watch()
        {
            if (Running is { id: int id } && (Met.Count == 0 || Met[^1] != id))
                Met.Add(id);
            if (framesLeft-- < 0)
                throw new TimeoutException($"Stuck on {RootPanel.Current?.TopPanel} in tutorial {Running?.id}.");
        }
    }

    /// <summary>Plays up to the barrier lesson, the last of the opening, passing over the missions without one.</summary>
    public void PlayTheOpening(float within = 600) =>
        PlayUntil(
            () =>
            {
                if (RootPanel.Current is null)
                    return false;
                GameData game = GameData.Instance;
                bool isAtLeisure =
                    RootPanel.Current is MainPanel { TopPanel: MainMenuPanel } && !TutorialsManager.IsGuiding;
                if (isAtLeisure && game.MissionsGroup.CurrentMissionId is > AutoPlayMission and < BaseMission)
                {
                    game.WinUpTo(BaseMission);
                    EventDispatcher.Raise(new UIChangeEvent());
                }
                return game.TutorialsGroup.IsFinished(TutorialsGroup.USE_BASEPLAY_GAMEPLAY);
            },
            within
        );

    /// <summary>Makes one move, or watches for a moment.</summary>
    public void Move()
    {
        BeforeMove?.Invoke();
        if (Scenes.Find<AdCard>() is { } advert)
            SitThrough(advert);
        else if (DragHint is { } hint)
            driver.Drag(driver.Hud.btnBarrier, hint.targetPos);
        else if (NextTap() is { } tap)
            driver.TapAt(tap.Point);
        else if (RootPanel.Current is MainGamePanel { TopPanel: HubPanel } && Time.Scale > 0)
            Fight();
        else
            driver.Wait(0.2f);
    }

    private void Fight()
    {
        // The lesson waits for a skill that is ready and has not been cast.
        bool awaitsLesson = Running is TutorialGameplayWellcome;
        if (WinsAtOnce && !awaitsLesson)
            Array.ForEach([.. driver.Battle.enemies], enemy => enemy.AnimDead());
        else if (!awaitsLesson)
            driver.CastReadySkill();
        driver.Wait(0.1f);
    }

    private void SitThrough(AdCard advert)
    {
        driver.Until(() => advert.btnClose.IsLive);
        driver.Tap(advert.btnClose);
    }
}
