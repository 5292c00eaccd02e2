/*
 * Answers a list's queries from four fields, which Init sets together: the count and size are
 * returned directly, while CellAt takes a cell for the template and fills it through SetData
 * before handing it over.
 */
namespace Utilities;

/// <summary>A source for a <see cref="RecyclingList"/> whose cells are all of one size and one template.</summary>
public sealed class ExtendScrollerDelegate<T> : IListSource
    where T : Component
{
    public float CellSize;
    public int NumberOfCells;
    public T? CellViewTemplate;
    public SetDataDelegate? SetDataEvent;

    public delegate void SetDataDelegate(T cell, int index);

    int IListSource.Count => NumberOfCells;

    public ExtendScrollerDelegate<T> Init(float cellSize, int numberOfCells, T template, SetDataDelegate? setData)
    {
        (CellSize, NumberOfCells, CellViewTemplate, SetDataEvent) = (cellSize, numberOfCells, template, setData);
        return this;
    }

    public void SetData(T cell, int index) => SetDataEvent?.Invoke(cell, index);

    float IListSource.SizeOf(int index) => CellSize;

    /// <summary>
    /// A missing template throws only here, when a cell is requested; without SetDataEvent the cell
    /// is returned unfilled.
    /// </summary>
    Component IListSource.CellAt(RecyclingList list, int index) =>
        list.Take(CellViewTemplate ?? throw new InvalidOperationException("The list has no cell template."))
            .Also(cell => SetData(cell, index));
}
