namespace Vellmarch.UI;

/// <summary>The card of an enemy, with its element.</summary>
public sealed class EnemyView : CardView
{
    public readonly Image imgRace;

    public EnemyView(float size = StandardSize)
        : base(size) => Square.Holding(imgRace = ElementMark());

    public void Init(EnemyData enemyData)
    {
        ShowPortrait(enemyData.GetIcon());
        Show(imgRace, enemyData.GetElementIcon());
    }
}
