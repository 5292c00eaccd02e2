/*
 * Edits a line of text that is stored in the label itself, with a cursor kept beside it. Typed
 * text, keys, presses and the setters all go through Edit, which stores text, cursor and edit time
 * together. While the field has focus, OnUpdate turns the cursor into a caret position and slides
 * the label to keep the caret in view.
 */
using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>One line of text that the player edits. Its label and caret sit at the left of a clipping box.</summary>
public sealed class InputField(Label label, Image caret) : Control, IFocusHandler
{
    private const float BlinkPeriod = 1;

    /// <summary>
    /// An index into Text in UTF-16 units, from 0 to its length.
    /// </summary>
    private int cursor;
    private float lastEdit;

    /// <summary>Setting it raises <see cref="Changed"/> at once, if it changes.</summary>
    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length, notify: true);
    }

    public int MaxLength { get; set; } = 200;

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    public bool HasFocus => Input.Focus == this;
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised on Enter or when the focus goes, before the click that took it.</summary>
    public Signal<string> EditEnded { get; } = new();

    public void SetSilently(string value) => Edit(value, value.Length, notify: false);

    void IFocusHandler.OnText(string text)
    {
        string typed = string.Concat(text.Where(letter => !char.IsControl(letter))).Normalize();
        // Input that would pass the limit is refused whole: with 198 characters and a limit of
        // 200, three more add nothing.
        if (Text.Length + typed.Length <= MaxLength)
            Edit(Text.Insert(cursor, typed), cursor + typed.Length, notify: true);
    }

    void IFocusHandler.OnKey(Key key)
    {
        // Steps by text element, so a letter and its combining marks go together. At either end
        // the step is zero, which makes Backspace or Delete there harmless.
        int before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < cursor);
        int after = cursor + StringInfo.GetNextTextElementLength(Text, cursor);
        (string text, int place) = key switch
        {
            Key.Backspace => (Text.Remove(before, cursor - before), before),
            Key.Delete => (Text.Remove(cursor, after - cursor), cursor),
            Key.Left => (Text, before),
            Key.Right => (Text, after),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            _ => (Text, cursor),
        };
        Edit(text, place, notify: true);
        if (key is Key.Enter or Key.Escape or Key.Tab)
            Input.Focus = null;
    }

    void IFocusHandler.OnFocusLost()
    {
        label.Box.AnchoredPosition = Vector2.Zero;
        caret.Enabled = false;
        EditEnded.Raise(Text);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        (label.HasTags, label.Wraps, caret.Enabled) = (false, false, false);
    }

    protected override void OnPress()
    {
        Input.Focus = this;
        Edit(Text, Text.Length, notify: false);
    }

    protected override void OnClick() { }

    protected override void OnDisable()
    {
        if (HasFocus)
            Input.Focus = null;
    }

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
            return;
        // Counts runes because a surrogate pair is two units of the cursor but one character.
        float x = label.WidthOfFirst(Text[..cursor].EnumerateRunes().Count());
        // In a box 300 wide with a caret of 2, x = 350 gives a shift of -52 and puts the caret at
        // 298; x = 100 gives no shift.
        float shift = MathF.Min(0, ((Box)label.Node.Parent!).Width - caret.Box.Width - x);
        label.Box.AnchoredPosition = new Vector2(shift, 0);
        caret.Box.AnchoredPosition = new Vector2(x + shift, 0);
        caret.Enabled = (Time.RealNow - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
    }

    private void Edit(string text, int place, bool notify)
    {
        // Compared before the assignment, since Text reads the label.
        bool changed = text != Text;
        (label.Text, cursor, lastEdit) = (text, place, Time.RealNow);
        Placeholder?.SetActive(text.Length == 0);
        if (changed && notify)
            Changed.Raise(text);
    }
}
