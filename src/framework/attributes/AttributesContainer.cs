/*
 * Keeps attributes in the order they were added for the inherited look-ups, so the first one added
 * wins when several share an id.
 */
namespace Utilities;

/// <summary>The attributes of one thing in play.</summary>
public class AttributesContainer<T> : AttributeList<T>
    where T : BaseAttribute
{
    public readonly List<T> attributes = [];

    public int Count => attributes.Count;

    protected override List<T> Items => attributes;

    public void Add(T attribute) => attributes.Add(attribute);

    public void Add(IEnumerable<T> more) => attributes.AddRange(more);

    public T? GetAttById(int id) => Find(id);

    /// <summary>
    /// Gives null for a position outside the list.
    /// </summary>
    public T? GetAttByIndex(int position) => attributes.ElementAtOrDefault(position);
}
