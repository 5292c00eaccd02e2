namespace Vellmarch.UI;

/// <summary>A compact card of a piece of gear, whose tap reports it.</summary>
public sealed class UnEquipGear() : GearCard<UnEquipGear>(Size)
{
    private const float Size = 140;

    public void Init(GearData gear, Action<UnEquipGear> choiceUnQuipGear)
    {
        Draw(gear);
        SetChoiceMode(choiceUnQuipGear);
        UnChoice();
    }
}
