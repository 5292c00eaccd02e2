using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>
/// One step of a script: what is framed, pointed at and said. A script yields one of the <c>Until</c> methods, which
/// shows the cue and waits. The cue then stays on screen until the next one replaces it.
/// </summary>
public sealed record Cue(TutorialController Script)
{
    /// <summary>The only part of the screen that takes taps. Without one, none does.</summary>
    public Box? Hole { get; init; }

    /// <summary>What the arrow points at.</summary>
    public Box? Target { get; init; }

    public Alignment Side { get; init; }
    public string Words { get; init; } = "";

    /// <summary>The height of the message's centre on the canvas.</summary>
    public float WordsY { get; init; }

    /// <summary>The board takes this long to type the words, and leaves them a moment more.</summary>
    public float ReadingTime =>
        Config.TIME_TUTORIAL_TEXT_WAIT
        + Words.Length * Config.TIME_TUTORIAL_TEXT_RUN / MessageWithPointer.CharactersPerBeat;

    private static Spotlight Spotlight => TutorialsManager.Instance.Spotlight;

    private bool IsCovered => Hole != null && !(RootPanel.Current?.TopPanel is { } top && Hole.IsWithin(top.Node));

    private Signal Click =>
        Target?.Get<Button>()?.Clicked ?? throw new InvalidOperationException($"{Target} is not a button.");

    /// <summary>Frames something other than what the arrow points at.</summary>
    public Cue Framing(ISceneObject area) => this with { Hole = (Box)area.Node };

    public Cue Saying(string words, float y) => this with { Words = words, WordsY = y };

    /// <inheritdoc cref="Saying(string, float)"/>
    public Cue Saying(int textId, float y) => Saying(Localization.Get(textId), y);

    /// <summary>
    /// Holds the cue until a condition is met. It steps aside while a popup covers its hole, since the mask would keep
    /// the player from closing that.
    /// </summary>
    public IEnumerator Until(Func<bool> isDone)
    {
        for (bool? isShown = null; !isDone(); )
        {
            if (isShown != !IsCovered)
            {
                isShown = !IsCovered;
                if (isShown.Value)
                    Spotlight.Show(this);
                else
                    Spotlight.Clear();
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Counted from now and in real time, so also while the battle stands still.</summary>
    public IEnumerator UntilRead()
    {
        float end = Time.RealNow + ReadingTime;
        return Until(() => Time.RealNow >= end);
    }

    public IEnumerator UntilTapped() => Until(new Tripwire(Click).IsTripped);

    public IEnumerator UntilShown(ISceneObject screenOrPage) => Until(() => screenOrPage.Node.ActiveInHierarchy);

    /// <summary>Waits for a screen to open, and keeps the player on it from then on.</summary>
    public IEnumerator UntilInside(TessaryBasePanel screen)
    {
        yield return UntilShown(screen);
        TutorialsManager.Instance.LockPanel(screen);
    }

    /// <summary>Lets the player leave a screen, and waits for that.</summary>
    public IEnumerator UntilOutOf(TessaryBasePanel screen)
    {
        TutorialsManager.Instance.UnlockPanel(screen);
        return Until(() => !screen.IsLive);
    }

    /// <summary>The last step: the tutorial is finished within the tap itself, which may well end the scene.</summary>
    public IEnumerator ToFinish() =>
        Until(
            new Tripwire(
                Click,
                () =>
                {
                    if (!Script.ended)
                        Script.End(true);
                }
            ).IsTripped
        );
}
