namespace Vellmarch.UI;

/// <summary>A card that shows a piece of gear with its stars.</summary>
public abstract class GearCard<TSelf> : ChoiceCard<TSelf>
    where TSelf : GearCard<TSelf>
{
    public readonly StarRow stars;
    public readonly Image imgEquiped;

    protected GearCard(float size)
        : base(size) =>
        Square.Holding(stars = Kit.Stars(36).At(0, -66).Hidden(), imgEquiped = EquippedMark().At(-72, 72));

    /// <summary>None for an empty card.</summary>
    public GearData? gearData { get; private set; }

    protected void Draw(GearData? gear)
    {
        gearData = gear;
        stars.SetActive(gear != null);
        imgEquiped.SetActive(gear?.IsEquipped() == true);
        if (gear == null)
        {
            ShowVacant();
            return;
        }
        SetImgRank(gear.Rank);
        ShowIcon(gear.GetIcon(), leaveRoom: true);
        stars.Show(gear.star, gear.GetMaxStars());
    }
}
