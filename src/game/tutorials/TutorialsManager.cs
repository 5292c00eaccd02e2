using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>
/// Decides which tutorial runs when. The home and the battle scene have one each. Fixed tutorials take the screen, one
/// after another; tooltip tutorials run beside the game and pause for them.
/// </summary>
public sealed partial class TutorialsManager : Component
{
    private const int LayerOrder = UITooltips.LayerOrder / 2;

    private static TutorialsManager? instance;

    private readonly Box blocker = new Box("Blocker").Fill().Solid().Hidden();
    private readonly List<TutorialController> tooltipTutorials = [];
    private readonly List<TutorialController> fixedQueue = [];
    private readonly List<TessaryBasePanel> lockedPanels = [];
    private TutorialController[] allTutorials = [];

    static TutorialsManager() =>
        Statics.OnRunEnd(() => (instance, tutorialActive, ShowPlayOnGameplay) = (null, false, false));

    public static TutorialsManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("This scene has no tutorials.");

    /// <summary>Whether a tutorial is guiding the player in the scene that is loaded, whichever that is.</summary>
    public static bool IsGuiding => instance.OrNull()?.IsShowingFixedTut == true;

    /// <summary>The remote switch that chooses the long list of tutorials over the short one.</summary>
    public static bool tutorialActive { get; private set; }

    /// <summary>A tutorial has led the player into a battle that opens on its start screen.</summary>
    public static bool ShowPlayOnGameplay { get; set; }

    /// <summary>Set from the first trigger until the queue of tutorials is empty.</summary>
    public bool IsShowingFixedTut { get; private set; }

    /// <summary>The fixed tutorial that is running.</summary>
    public TutorialController? Current { get; private set; }

    public Spotlight Spotlight { get; } = new();
    public HoledLayerMask InputMasker => Spotlight.Mask;

    private static GameData Game => GameData.Instance;

    public void Init()
    {
        EventDispatcher.AddListener<TutorialTriggeredEvent>(OnTutorialTriggered);
        EventDispatcher.AddListener<TutorialFinishedEvent>(OnTutorialFinished);
        RootPanel.Current?.UITooltips.Skipped.Add(DoSkip);
        ReadListSwitch();
        allTutorials = tutorialActive ? TutorialLists.Long() : TutorialLists.Short();
        if (!tutorialActive)
            Array.ForEach(TutorialLists.WaivedByShort, Complete);
    }

    /// <summary>A tutorial without a record counts as completed.</summary>
    public bool IsCompleted(int id) => Game.TutorialsGroup.IsFinished(id);

    /// <summary>Marks a tutorial as completed without announcing it.</summary>
    public void Complete(int id)
    {
        Game.TutorialsGroup.GetTutorial(id)?.SetComplete(true);
        DropTooltipTutorial(id);
    }

    /// <summary>Plays a tutorial of this scene's list, unless it is completed.</summary>
    public void TriggerTutorial(int id)
    {
        if (!IsCompleted(id) && Array.Find(allTutorials, tutorial => tutorial.id == id) is { } listed)
            Play(listed);
    }

    /// <summary>Plays any script as soon as the screen is free, unless it is under way already.</summary>
    public void Play(TutorialController tutorial)
    {
        if (fixedQueue.Contains(tutorial) || tooltipTutorials.Contains(tutorial))
            return;
        Log.Info($"Trigger Tutorial {tutorial.id}");
        if (tutorial.isToolTips)
        {
            tooltipTutorials.Add(tutorial);
            StartRoutine(StartWhenFree(tutorial));
            return;
        }
        fixedQueue.Add(tutorial);
        if (!IsShowingFixedTut)
            StartRoutine(IEProcessFixedTutorial());
    }

    /// <summary>Keeps a screen from being closed.</summary>
    public void LockPanel(TessaryBasePanel panel)
    {
        panel.Lock(true);
        lockedPanels.Add(panel);
    }

    public void UnlockPanel(TessaryBasePanel panel)
    {
        panel.Lock(false);
        lockedPanels.Remove(panel);
    }

    public void UnlockAllPanels()
    {
        lockedPanels.ForEach(panel => panel.Lock(false));
        lockedPanels.Clear();
    }

    /// <summary>Hands the screen back to the player: no mask, no board and no locks.</summary>
    public void ClearScreen()
    {
        RootPanel.Current?.UITooltips.LockOptionsGrid(false);
        Spotlight.Clear();
        UnlockAllPanels();
    }

    /// <summary>Finishes the running tutorial where it stands. The next in the queue follows.</summary>
    public void SkipFixedTutotiral()
    {
        if (Current != null)
            SkipTutorial(Current);
        else
            ClearScreen();
    }

    public void SkipTutorial(TutorialController tutorial)
    {
        tutorial.End(true);
        tutorial.CurrentProcess?.Stop();
    }

    /// <summary>Ends the tutorials for good, and gives the player what they would have brought.</summary>
    public void DoSkip()
    {
        fixedQueue.Clear();
        SkipFixedTutotiral();
        if (Game.UserGroup.SkipTut)
            return;
        Game.UserGroup.SkipTut = true;
        SkipCompensation.Pay();
    }

    public IEnumerator IEBlockInputWhileWaiting(float seconds, bool clearMasker)
    {
        if (clearMasker)
            InputMasker.Active(false);
        blocker.Active = true;
        yield return Wait.Seconds(seconds);
        blocker.Active = false;
    }

    public void PauseToolTipTutorials() => tooltipTutorials.ForEach(tutorial => tutorial.Pause());

    public void ResumeToolTipTutorials() => tooltipTutorials.ForEach(tutorial => tutorial.Resume());

    protected override void OnAttach() => this.Holding(Canvas.Create(LayerOrder).Holding(Spotlight, blocker));

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<TutorialTriggeredEvent>(OnTutorialTriggered);
        EventDispatcher.RemoveListener<TutorialFinishedEvent>(OnTutorialFinished);
        SceneObjects.Forget(ref instance, this);
    }

    private void OnTutorialTriggered(TutorialTriggeredEvent e) => TriggerTutorial(e.tutorial);

    private void OnTutorialFinished(TutorialFinishedEvent e) => DropTooltipTutorial(e.tutorial);

    private void DropTooltipTutorial(int id) => tooltipTutorials.RemoveAll(tutorial => tutorial.id == id);

    private IEnumerator StartWhenFree(TutorialController tooltip)
    {
        yield return Wait.While(() => IsShowingFixedTut);
        tooltip.Start();
    }

    private IEnumerator IEProcessFixedTutorial()
    {
        IsShowingFixedTut = true;
        PauseToolTipTutorials();
        // A tap in this frame could lead away from where the tutorial begins.
        blocker.Active = true;
        yield return Wait.Until(() => RootPanel.Current is { Initialized: true });
        yield return null;
        blocker.Active = false;
        while (fixedQueue is [var tutorial, ..])
        {
            Current = tutorial;
            tutorial.Start();
            tutorial.CurrentProcess = StartRoutine(tutorial.IEProcess());
            yield return Wait.Until(() => tutorial.ended);
            fixedQueue.Remove(tutorial);
            Current = null;
        }
        IsShowingFixedTut = false;
        ResumeToolTipTutorials();
    }
}
