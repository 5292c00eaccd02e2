namespace Utilities;

/// <summary>A button with a plain caption.</summary>
public class SimpleButton(Image img, Label label) : JustButton(img)
{
    public Label label { get; } = label;
}
