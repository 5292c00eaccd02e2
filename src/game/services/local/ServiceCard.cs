namespace Vellmarch.Services;

/// <summary>A stand-in's own screen. As on a phone, it covers the game, takes all input and suspends its frames.</summary>
public abstract class ServiceCard(Action<bool> onClosed) : Component
{
    private const int AboveEverything = int.MaxValue;

    /// <summary>The answer that the back key gives.</summary>
    protected virtual bool AnswerOnBack => false;

    protected void Show(Node content)
    {
        Canvas canvas = Canvas
            .Create(AboveEverything)
            .Plus(this)
            .Holding(new Image(Sprite.White).OnBox().Tinted(Color.Black).Fill().Solid(), content);
        Scenes.Keep(canvas);
        Run.Current.Overlay = canvas;
    }

    protected static Button Choice(string caption, Action onClick) =>
        new Button()
            .OnBox()
            .Sized(600, 120)
            .Solid()
            .Holding(new Label(caption).OnBox().Fill())
            .Also(button => button.Clicked.Add(onClick));

    protected void Close(bool answer)
    {
        if (!IsLive)
            return;
        Node.Active = false;
        Node.Destroy();
        onClosed(answer);
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            Close(AnswerOnBack);
    }
}
