using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>
/// A tutorial's script. <see cref="IEProcess"/> yields its steps, most of them a <see cref="Cue"/>, and the tutorial
/// holds the screen until <see cref="End"/> finishes it or it gives up. A routine that merely returns has not ended.
/// </summary>
public abstract class TutorialController(int id)
{
    public int id { get; } = id;

    /// <summary>Runs beside the game on its hooks alone, instead of taking its turn in the queue.</summary>
    public bool isToolTips { get; init; }

    /// <summary>Whether the next tutorial may have the screen.</summary>
    public bool ended { get; private set; }

    public Routine? CurrentProcess { get; set; }

    protected static GameData Game => GameData.Instance;
    protected static GameRemoteConfig Remote => GameOrvelData.instance.GameRemoteConfig;
    protected static TutorialsManager Manager => TutorialsManager.Instance;
    protected static RootPanel Root => RootPanel.Current!;

    public virtual void Start()
    {
        ended = false;
        Root.onAnyChildShow += OnAnyChildShow;
        Root.onAnyChildHide += OnAnyChildHide;
    }

    public abstract IEnumerator IEProcess();

    /// <summary>Clears the screen. The routine goes on either way.</summary>
    /// <param name="finished">Also records the tutorial as completed, and lets the next one start.</param>
    public virtual void End(bool finished)
    {
        if (finished)
        {
            MarkCompleted();
            Release();
        }
        Manager.ClearScreen();
    }

    public virtual void Pause() { }

    public virtual void Resume() { }

    protected virtual void OnAnyChildShow(TessaryBasePanel? panel) { }

    protected virtual void OnAnyChildHide(TessaryBasePanel? panel) { }

    /// <summary>Stops here and lets the next tutorial start. This one stays due.</summary>
    protected void GiveUp()
    {
        Release();
        Manager.ClearScreen();
    }

    /// <summary>The lesson is learnt and must not be repeated, though the script has further steps.</summary>
    protected void MarkCompleted() => Game.TutorialsGroup.Finish(id, true);

    /// <summary>Frames a widget and points at it, from the given side if there is room.</summary>
    protected Cue Point(ISceneObject target, Alignment from = Alignment.Top) =>
        Frame(target) with
        {
            Target = (Box)target.Node,
            Side = from,
        };

    protected Cue Frame(ISceneObject area) => new Cue(this).Framing(area);

    /// <summary>The guide says each line in turn, over a screen that takes no taps.</summary>
    /// <param name="y">The height of the message's centre on the canvas.</param>
    protected IEnumerator Say(float y, params string[] lines) => Say(new Cue(this), y, lines);

    /// <inheritdoc cref="Say(float, string[])"/>
    protected IEnumerator Say(float y, params int[] textIds) => Say(y, Texts(textIds));

    /// <summary>The guide says each line in turn, about what a cue shows.</summary>
    protected static IEnumerator Say(Cue about, float y, params string[] lines)
    {
        foreach (string line in lines)
            yield return about.Saying(line, y).UntilRead();
    }

    protected static string[] Texts(params int[] textIds) => [.. textIds.Select(textId => Localization.Get(textId))];

    /// <summary>Looks at the end of each frame, so that no tap comes between a change and the script's answer to it.</summary>
    protected static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.EndOfFrame;
    }

    protected static IEnumerator OnTop(TessaryBasePanel screen) => Until(() => Root.TopPanel == screen);

    /// <summary>Until a screen is up and has ended its opening, so that what the step points at takes a tap.</summary>
    protected static IEnumerator Shown(TessaryBasePanel screen) =>
        Until(() => screen is { IsLive: true, IsTransiting: false });

    /// <summary>Leaves the player alone with the rewards popup, until it has come and gone.</summary>
    protected IEnumerator WatchRewards()
    {
        End(false);
        yield return Shown(Root.RewardsPopup);
        yield return Until(() => !Root.RewardsPopup.IsLive);
    }

    /// <summary>Makes sure that the player can pay for what the tutorial is about to ask.</summary>
    protected static void TopUp(int currency, int amount) =>
        Game.CurrenciesGroup.TopUp(currency, amount, TrackingConstants.VALUE_TUTORIAL);

    private void Release()
    {
        ended = true;
        Root.onAnyChildShow -= OnAnyChildShow;
        Root.onAnyChildHide -= OnAnyChildHide;
    }
}
