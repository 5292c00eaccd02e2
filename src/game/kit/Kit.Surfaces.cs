namespace Vellmarch.UI;

public static partial class Kit
{
    public const string VeilName = "Veil";

    private const float PlateHeight = 124;

    /// <summary>
    /// A whole screen: the backdrop, a <see cref="TopBar"/> and a column of content. Make one child
    /// <c>FillHeight</c> to take the room that the others leave.
    /// </summary>
    public static Stack Screen(Stack topBar, params IEnumerable<Node> content) => ScreenIn(Backdrop(), topBar, content);

    /// <summary>A whole screen in front of scenery of its own, such as a room.</summary>
    public static Stack ScreenIn(Node scenery, Stack topBar, params IEnumerable<Node> content) =>
        Column([scenery.Floating(), topBar, .. content]).Padded(Theme.Margin).Aligned(Anchor.Top).Fill().Solid();

    /// <summary>The way back at the left, the screen's name beside it, and counters or buttons at the right.</summary>
    public static Stack TopBar(Button back, string title, params IEnumerable<Node> right) =>
        Row([back, Heading(title).OneLine().Aligned(Anchor.Left).FillWidth(), .. right]).FillWidth();

    /// <summary>The night sky behind a screen. It stops the pointer.</summary>
    public static Image Backdrop() =>
        new Image(Art.Ui.Frames.Backdrop)
            .OnBox("Backdrop")
            .Fill(-Theme.Gap)
            .Floating()
            .Solid()
            .Holding(Rays(Theme.Glow.WithAlpha(0.16f), 2300).Anchored(Anchor.Center, 0, 380));

    /// <summary>Darkens and blocks what is behind a popup that is not on a root's stack, which has its own.</summary>
    public static Image Dimmer() => new Image(Sprite.White).OnBox("Dimmer").Fill().Floating().Solid().Tinted(Theme.Dim);

    /// <summary>A window in the middle of the screen, as high as its column of content.</summary>
    public static Stack Popup(string title, Button? close, params IEnumerable<Node> content) =>
        Popup(Heading(title), close, content);

    /// <inheritdoc cref="Popup(string, Button, IEnumerable{Node})"/>
    public static Stack Popup(Label title, Button? close, params IEnumerable<Node> content)
    {
        Image plate = Plate(title).FillWidth(110).Anchored(Anchor.Top, 0, -10);
        Stack window = Column(Theme.Margin, [.. content, plate])
            .Padded(new Edges(48, 96, 48, 56))
            .On(Art.Ui.Frames.Window)
            .Wide(Theme.PopupWidth)
            .Solid()
            .Plus(new PopIn());
        return close == null ? window : window.Holding(close.Anchored(Anchor.TopRight, -42, -30));
    }

    /// <summary>A ribbon with a heading on it.</summary>
    public static Image Plate(Label title, Tone tone = Tone.Special) =>
        Picture(Art.Ui.Frames.Plate.In(tone))
            .Sized(700, PlateHeight)
            .Holding(title.OneLine().Fill(new Edges(60, 4, 60, 18)));

    /// <summary>A raised column as wide as its parent: the main surface of a screen.</summary>
    public static Stack Panel(params IEnumerable<Node> content) => Column(content).OnPanel().FillWidth();

    /// <summary>A sunken column as wide as its parent, for lists and figures.</summary>
    public static Stack Well(params IEnumerable<Node> content) => Column(content).OnWell().FillWidth();

    public static T OnPanel<T>(this T arrangement)
        where T : Arrangement => arrangement.Padded(Theme.Margin).On(Art.Ui.Frames.Panel).Solid();

    public static T OnWell<T>(this T arrangement)
        where T : Arrangement => arrangement.Padded(Theme.Gap).On(Art.Ui.Frames.Well);

    /// <summary>Makes a row or column an entry of a list.</summary>
    public static T OnCard<T>(this T arrangement, Tone tone = Tone.Quiet)
        where T : Arrangement => arrangement.Padded(new Edges(24, 20, 24, 28)).On(Art.Ui.Frames.Card.In(tone));

    /// <summary>Stretches a picture behind whatever the box holds.</summary>
    public static T On<T>(this T thing, Picture background)
        where T : ISceneObject => thing.Plus(new Image(background));

    /// <summary>A slowly turning burst of light, to stand behind a hero or a prize.</summary>
    public static Image Rays(Color color, float size) =>
        Icon(Art.Ui.Frames.Rays, size).Tinted(color).Floating().Plus(new Spin(-5));

    public static Image Glow(Color color, float size) => Icon(Art.Ui.Frames.Glow, size).Tinted(color).Floating();

    /// <summary>A bright rim around the chosen card.</summary>
    public static Image Highlight() => Picture(Art.Ui.Frames.Highlight).Fill(-12).Floating();

    /// <summary>Shades a card and puts a column of things on it, such as a lock and its reason, or a tick.</summary>
    public static Stack Veil(params IEnumerable<Node> content) =>
        Column(6, content)
            .Named(VeilName)
            .Plus(new Image(Art.Ui.Frames.Shade) { Color = Theme.Dim.Faded(0.85f) })
            .Fill()
            .Floating();

    /// <summary>What a list says when it has nothing to show.</summary>
    public static Stack Empty(Picture picture, string words) =>
        Column(Icon(picture, 160).Tinted(Color.White.WithAlpha(0.55f)), Body(words).Tinted(Theme.Muted))
            .Fill(Theme.Margin * 2)
            .Floating();

    /// <summary>Scrolls a column or grid in the room that its parent leaves.</summary>
    public static ScrollView Scroll(Arrangement content) =>
        new ScrollView().OnBox().Fill().Also(view => view.Content = content.FillWidth().Box);

    /// <summary>Scrolls a row sideways. Give it a height.</summary>
    public static ScrollView ScrollSideways(Arrangement content) =>
        new ScrollView(ScrollDirection.Horizontal).OnBox().Fill().Also(view => view.Content = content.FillHeight().Box);

    /// <summary>A list of any length in the room that its parent leaves.</summary>
    public static RecyclingList List(ScrollDirection direction = ScrollDirection.Vertical) =>
        new RecyclingList(direction) { Margin = Theme.Gap / 2 }
            .OnBox()
            .Fill();
}
