namespace Utilities;

/// <summary>Keeps the cells of the grid on its box within bounds, given as percentages of the grid's own size.</summary>
public sealed class UIGridScaler : Component
{
    public bool autoScaleWidth;
    public float cellMinWidth;
    public float cellMaxWidth;
    public bool autoScaleHeight;
    public float cellMinHeight;
    public float cellMaxHeight;

    public void Validate()
    {
        var grid = Node.Require<Grid>();
        Vector2 percent = Box.Size / 100;
        grid.Cell = new Vector2(
            autoScaleWidth ? Maths.Clamp(grid.Cell.X, percent.X * cellMinWidth, percent.X * cellMaxWidth) : grid.Cell.X,
            autoScaleHeight
                ? Maths.Clamp(grid.Cell.Y, percent.Y * cellMinHeight, percent.Y * cellMaxHeight)
                : grid.Cell.Y
        );
    }

    protected override void OnEnable() => Validate();
}
