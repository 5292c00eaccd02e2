namespace Utilities;

/// <summary>A cell that shows only its index, for trying a list out.</summary>
public sealed class OptimizedScrollItemTest(Label txtIndex) : OptimizedScrollItem
{
    public override void UpdateContent(int index)
    {
        base.UpdateContent(index);
        Node.Name = txtIndex.Text = $"{index}";
    }
}
