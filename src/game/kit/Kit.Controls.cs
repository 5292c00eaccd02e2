/*
 * Makes the game's buttons, tabs, tick boxes, switches, text inputs and dropdowns out of the kit's
 * simpler parts. Button makers build a face with its content, wrap it in a button component and
 * pass it to Mount, which puts it in a box; the maker then sets the size. Tabs, ticks and switches
 * instead give a toggle component the pictures for its states. Handlers are left to the caller,
 * which adds them to the returned component.
 */
namespace Vellmarch.UI;

public static partial class Kit
{
    /// <summary>The part of a button's face above its lip.</summary>
    private static readonly Edges buttonFace = new(18, 4, 18, 18);

    /// <summary>A button with a caption, and perhaps a picture before it.</summary>
    public static SimpleTextButton Button(string text, Tone tone = Tone.Neutral, Picture? icon = null)
    {
        // The button gets the caption as well as the face, so that its owner can change the text
        // later through labelText.
        Label caption = Words(text, Theme.ButtonTextSize).OneLine();
        Stack content = icon == null ? Row(caption) : Row(12, Icon(icon, 72), caption);
        return Mount(new SimpleTextButton(Face(tone, content), caption)).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    /// <summary>A button with a price under its caption; with no caption the price stands alone.</summary>
    public static PriceTextButton PriceButton(string text, Picture? currency, Tone tone = Tone.Confirm)
    {
        // Without a caption the label is switched off but still handed to the button, the price
        // takes the larger type and icon, and the extra height of 20 falls away.
        bool hasCaption = text.Length > 0;
        Label caption = Label(text).OneLine().FillWidth().Also(label => label.Node.Active = hasCaption);
        Label cost = Words("", hasCaption ? Theme.BodySize : Theme.ButtonTextSize);
        Image icon = Icon(currency, hasCaption ? 48 : 60);
        Image face = Face(tone, Column(0, caption, Row(8, icon, cost)));
        return Mount(new PriceTextButton(face, caption, cost, icon))
            .Sized(Theme.ButtonWidth, Theme.ButtonHeight + (hasCaption ? 20 : 0));
    }

    /// <summary>A square button with a picture.</summary>
    public static SimpleTextButton IconButton(Picture icon, Tone tone = Tone.Neutral, float size = 108)
    {
        // The button component takes a label, so an empty one floats beside the icon without
        // taking room in the row. At the default size the button is 108 by 114, with an icon of
        // 64.8.
        Label caption = Label().Floating();
        Image face = Face(tone, Row(Icon(icon, size * 0.6f), caption));
        return Mount(new SimpleTextButton(face, caption)).Sized(size, size + 6);
    }

    public static SimpleTextButton BackButton() => IconButton(Art.Ui.Marks.Back).Named("Back");

    public static SimpleTextButton CloseButton() =>
        IconButton(Art.Ui.Marks.Close, Tone.Danger, Theme.SmallButtonSize).Named("Close");

    /// <summary>A picture that is itself the button, with a caption across its foot.</summary>
    public static SimpleTextButton PictureButton(Picture picture, string text = "", float size = 128)
    {
        // The picture itself serves as the button's image, so SetTone would replace it with a
        // plain frame.
        Label caption = Small(text).Anchored(Anchor.Bottom, 0, -2);
        return Mount(new SimpleTextButton(Icon(picture, size).Fill().Holding(caption), caption)).Sized(size);
    }

    /// <summary>Makes a button of anything, such as a card. It covers its parent until given a size.</summary>
    public static SimpleTextButton Tappable(params IEnumerable<Node> look)
    {
        // The clear white image gives the button a face of its own without hiding what lies behind
        // it, and the given look is held on top.
        Label caption = Label();
        Image face = new Image(Sprite.White) { Color = Color.Clear }
            .OnBox("Face")
            .Fill()
            .Holding([.. look, caption]);
        return Mount(new SimpleTextButton(face, caption)).Fill();
    }

    /// <summary>Recolours a button made by the kit.</summary>
    public static void SetTone(this JustButton button, Tone tone) => button.img.Sprite = Art.Ui.Frames.Button.In(tone);

    /// <summary>A row of tabs of equal width, the first one chosen.</summary>
    public static Stack Tabs(params CustomToggleTab[] tabs)
    {
        var group = new ToggleGroup();
        foreach (CustomToggleTab tab in tabs)
            tab.FillWidth().Group = group;
        // Needs at least one tab. No change is announced, so the owner has to show the first tab's
        // content itself, as WheelsPanel does when it is enabled.
        tabs[0].SetSilently(true);
        return Row(10, tabs.Select(tab => tab.Node)).Plus(group).FillWidth();
    }

    /// <summary>A tab, or on its own a filter, that lights up while it is on. Text or picture may be left out.</summary>
    public static CustomToggleTab Tab(string text, Picture? icon = null)
    {
        Label caption = Label(text).OneLine().Also(label => label.Node.Active = text.Length > 0);
        // The two looks fill the same box, with this one hidden at first to match a tab that is
        // off. The content is held after both, so it stays readable over either.
        Image on = Picture(Art.Ui.Frames.Button.In(Tone.Main)).Fill().Hidden();
        Image off = Picture(Art.Ui.Frames.Card).Fill();
        Stack content = icon == null ? Row(caption) : Row(10, Icon(icon), caption);
        return new CustomToggleTab
        {
            txtLabel = caption,
            OnLook = on,
            OffLook = off,
        }
            .OnBox("Tab")
            .Sized(text.Length > 0 ? 260 : 108, 104)
            .Holding(off, on, content.Fill(buttonFace with { Left = 12, Right = 12 }));
    }

    /// <summary>A box to tick, with its caption or picture beside it.</summary>
    public static CustomToggleTab Check(Node caption)
    {
        Image tick = Icon(Art.Ui.Marks.Tick, 68).At(6, 6).Hidden();
        Stack row = Row(12, Picture(Art.Ui.Frames.Well).Sized(64).Holding(tick), caption).High(Theme.SmallButtonSize);
        // The toggle joins the row's own node instead of a new box, so callers can still reach the
        // row's Stack from it.
        return row.Node.Add(new CustomToggleTab { OnLook = tick, txtLabel = caption.Get<Label>() });
    }

    public static CustomToggleSlider Switch()
    {
        // The knob's two ends lie 44 to either side of the middle. With a knob 84 wide its edge
        // then reaches 44 + 42 = 86, exactly half of the switch's width of 172.
        var travel = new Vector2(44, 0);
        Image knob = Icon(Art.Ui.Frames.Knob, 84);
        Image on = Picture(Art.Ui.Frames.Fill.In(Tone.Confirm)).Fill(5).Hidden();
        return new CustomToggleSlider(knob, travel, -travel) { OnLook = on }
            .OnBox("Switch")
            .Sized(172, Theme.SmallButtonSize)
            .Holding(Picture(Art.Ui.Frames.Track).Sized(150, 48).Holding(on), knob);
    }

    public static InputField Input(string placeholder = "")
    {
        // Text, hint and caret are all pinned to the left, so typing starts where the hint stood.
        // The clipped group around them cuts longer text off at the margin.
        Label text = Words("", Theme.BodySize, outline: 0).Pin(Anchor.Left);
        Label hint = Caption(placeholder).Pin(Anchor.Left);
        Image caret = Picture(Sprite.White).Sized(4, 46).Tinted(Theme.Gold).Pin(Anchor.Left);
        return new InputField(text, caret) { Placeholder = hint }
            .OnBox()
            .On(Art.Ui.Frames.Well)
            .FillWidth()
            .High(Theme.SmallButtonSize)
            .Holding(Group(hint, text, caret).Fill(new Edges(Theme.Margin, 0)).Clipped());
    }

    public static Dropdown Dropdown(params string[] options)
    {
        // Used both for each entry's height and for the list's, which must agree for whole entries
        // to fit.
        const float entryHeight = 84;
        const int entriesInView = 7;

        static Box List(IEnumerable<Node> entries)
        {
            Stack column = Column(0, entries);
            // The list grows with its entries up to seven and scrolls beyond that: 3 options give
            // a height of 252, 10 give 588. The column has no gap, so the heights simply add up.
            float height = Math.Min(column.Node.Children.Count, entriesInView) * entryHeight;
            return Column(Scroll(column).High(height)).OnPanel().Box;
        }

        // Builds one line of the open list, with the current choice in gold. Like List it is
        // passed to the Dropdown, which calls it with the text and state of an entry.
        static Button Entry(string text, bool isCurrent) =>
            Tappable(Label(text).OneLine().Fill().Tinted(isCurrent ? Theme.Gold : Color.White)).High(entryHeight);

        Label caption = Label().OneLine().FillWidth();
        return new Dropdown(caption, List, Entry) { Options = options }
            .OnBox()
            .Sized(Theme.ButtonWidth, Theme.SmallButtonSize)
            .Holding(Face(Tone.Quiet, Row(4, caption, Icon(Art.Ui.Marks.Expand, 44))));
    }

    /// <summary>
    /// The content is inset by buttonFace, which keeps it clear of the lip drawn at the edge of the
    /// frame.
    /// </summary>
    private static Image Face(Tone tone, Stack content) =>
        Picture(Art.Ui.Frames.Button.In(tone)).Named("Face").Fill().Holding(content.Fill(buttonFace));

    /// <summary>
    /// Puts the button component on a new box and its image inside. It sets no size, so each maker
    /// follows it with Sized or Fill.
    /// </summary>
    private static T Mount<T>(T button)
        where T : JustButton => button.OnBox("Button").Holding(button.img);
}
