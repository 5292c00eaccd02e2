namespace Utilities;

/// <summary>A toggle that clicks like a button: a tab, a filter or a check box.</summary>
public class CustomToggleTab : Toggle
{
    public Label? txtLabel { get; init; }

    protected override void OnPress() => ButtonSound.Play?.Invoke();
}
