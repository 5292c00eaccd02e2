/*
 * Build lays out a button, a text field and a long list, and ties their events to lines on
 * standard output; the component's own callbacks add lines for back, typing, focus, pause and
 * quit. A process that started this one can so read what its pointer and keys did.
 * ChildProcess.Await finds a line by how it starts, so a changed first word breaks whoever waits
 * for it.
 */
namespace Vellmarch.Dev;

/// <summary>A still scene that prints whatever reaches it, for checking a real window from outside.</summary>
public sealed class ProbeScene : Component
{
    /// <summary>
    /// These points place the controls in Build and are public, so that a check can aim at the same
    /// spots.
    /// </summary>
    public static readonly Vector2 ButtonAt = new(-330, 780);
    public static readonly Vector2 FieldAt = new(0, 500);
    public static readonly Vector2 ListAt = new(0, -300);

    private int clicks;
    private bool wasTyping;

    public static void Build()
    {
        var button = new Image(Art.Icons.Menu.Battle).OnBox().Sized(200).At(ButtonAt.X, ButtonAt.Y).Node.Add<Button>();
        var label = new Label("Giữ vững bức tường") { FontSize = 72, Outline = 8 }
            .OnBox()
            .Fill();
        var caret = new Image(Sprite.White).OnBox().Sized(4, 72).Hidden();
        var field = new InputField(label, caret).OnBox().Sized(900, 140).At(FieldAt.X, FieldAt.Y).Holding(label, caret);
        var list = new ScrollView().OnBox().Sized(700, 1000).At(ListAt.X, ListAt.Y);
        // Content 4000 high in a view of 1000 leaves 3000 to scroll; the last of the 12 cells is
        // anchored at -2080.
        list.Content = new Box().Wide(700).High(4000).Holding(Enumerable.Range(0, 12).Select(Cell));

        var probe = new ProbeScene().OnNode();
        Scenes.Current.Root.Holding(
            new Camera { Background = Color.Hex(0x453a85) }.OnNode(),
            Canvas.Create().Holding(button, field, list),
            probe
        );
        button.Clicked.Add(() => Console.WriteLine($"click {++probe.clicks}"));
        Input.Pressed.Add(_ => Console.WriteLine("press"));
        field.EditEnded.Add(text => Console.WriteLine($"text {text}"));
        list.DragEnded.Add(drag => Console.WriteLine($"drag {drag.Position.Y - drag.Start.Y}"));
        // The event is the same with or without a drag, so the list's state at that moment picks
        // the word.
        list.Scrolled.Add(() => Console.WriteLine(list.IsDragging ? "pulled" : "scrolled"));
    }

    // More sound at once than any battle makes.
    protected override void OnStart()
    {
        SoundPlayer player = Node.Add<SoundPlayer>();
        foreach (string path in Resources.List("Audio", ".ogg"))
            player.PlayOnce(AudioClip.Load(path)!);
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            Console.WriteLine("back");

        // A frame late, by when the window has asked for text.
        if (wasTyping)
            Console.WriteLine("typing");
        // Set after the test above, which therefore sees the previous frame's focus; "typing"
        // repeats each frame while focus stays.
        wasTyping = Input.Focus != null;
    }

    protected override void OnFocus(bool focused) => Console.WriteLine($"focus {focused}");

    protected override void OnPause(bool paused) => Console.WriteLine($"pause {paused}");

    /// <summary>
    /// The total can be compared with the last numbered click line.
    /// </summary>
    protected override void OnQuit() => Console.WriteLine($"quit {clicks}");

    // Turned, tinted, grey and glowing pictures, cut by the list's edges.
    private static Node Cell(int index) =>
        new Image(Art.Icons.Currencies.Gem) { Grey = index % 3 == 1, Additive = index % 3 == 2 }
            .OnBox()
            .Sized(400)
            .Anchored(Anchor.Top, index % 2 * 440 - 220, -100 - index * 180)
            .Turned(index * 25)
            .Tinted(Color.White.WithAlpha(1 - index / 12f));
}
