namespace Utilities;

/// <summary>The attributes of one row of a design table.</summary>
public class AttributesCollection<T> : AttributeList<T>
    where T : AttributeParse
{
    public List<T> Attributes = [];

    protected override List<T> Items => Attributes;

    public T? GetAtt(int id) => Find(id);
}
