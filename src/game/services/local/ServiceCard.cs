namespace Vellmarch.Services;

/// <summary>
/// A stand-in's own screen. As on a phone, it covers the game, takes all input and suspends the game's frames; only
/// per-frame calls run on it, no tweens or routines.
/// </summary>
public abstract class ServiceCard(Action<bool> onClosed) : View
{
    private const int AboveEverything = int.MaxValue;

    /// <summary>The answer that the back key gives.</summary>
    protected virtual bool AnswerOnBack => false;

    public void Open()
    {
        Canvas layer = Canvas.Create(AboveEverything).Holding(this.Fill());
        Scenes.Keep(layer);
        Run.Current.Overlay = layer;
    }

    protected void Close(bool answer)
    {
        if (!IsLive)
            return;
        Node.Active = false;
        Node.Parent!.Destroy();
        onClosed(answer);
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            Close(AnswerOnBack);
    }
}
