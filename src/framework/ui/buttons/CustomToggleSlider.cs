namespace Utilities;

/// <summary>An on/off switch drawn as a knob that changes sides.</summary>
public sealed class CustomToggleSlider(Image knob, Vector2 onPosition, Vector2 offPosition) : CustomToggleTab
{
    /// <summary>When set, the knob's colour follows the state.</summary>
    public (Color On, Color Off)? KnobColors { get; set; }

    public override void Refresh()
    {
        base.Refresh();
        knob.Box.AnchoredPosition = IsOn ? onPosition : offPosition;
        if (KnobColors is var (on, off))
            knob.Color = IsOn ? on : off;
    }
}
