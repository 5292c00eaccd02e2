namespace Vellmarch.UI;

/// <summary>Cuts a one-line text that nobody could plan for, such as a player's name, to the room it has.</summary>
public sealed class Ellipsis(Label label) : Component
{
    private string? fitted;

    protected override void OnLateUpdate()
    {
        if (label.Text == fitted)
            return;
        Layout.Update();
        string whole = label.Text;
        for (int kept = whole.Length - 1; kept > 0 && label.Overflows; kept--)
            label.Text = $"{whole[..(char.IsLowSurrogate(whole[kept]) ? kept - 1 : kept)]}…";
        fitted = label.Text;
    }
}
