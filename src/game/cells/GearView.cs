namespace Vellmarch.UI;

/// <summary>The card of a piece of gear in a list.</summary>
public sealed class GearView(float size = CardView.StandardSize) : GearCard<GearView>(size)
{
    /// <summary>Shows the gear. What a tap does and the highlight stay as they were.</summary>
    public void Init(GearData? gear) => Draw(gear);

    /// <summary>Shows gear whose tap reports the card.</summary>
    public void Init(GearData? gear, Action<GearView>? choiceAction)
    {
        Draw(gear);
        SetChoiceMode(choiceAction);
    }

    /// <summary>Shows gear whose tap adds it to a selection or takes it out.</summary>
    public void Init(GearData? gear, Action<GearView, bool> addAction, bool add = false)
    {
        Draw(gear);
        SetToggleMode(addAction, add);
    }
}
