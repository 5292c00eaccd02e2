/*
 * Searches a plain list from the front, so the first row with a given id wins; GetValueOf gives 0
 * for a missing id.
 */
namespace Utilities;

/// <summary>Look-ups by id in a plain list of table attributes.</summary>
public static class AttributeParseExtenstion
{
    /// <summary>
    /// The lambda selects the list's own Find, so this does not call itself.
    /// </summary>
    public static AttributeParse? Find(this List<AttributeParse> list, int id) => list.Find(row => row.id == id);

    public static float GetValueOf(this List<AttributeParse> list, int id, int level) =>
        list.Find(id)?.GetValue(level) ?? 0;

    public static string LogValues(this List<AttributeParse> list) =>
        string.Join(
            '\n',
            list.Select(row => $"Id:{row.id}, Value:{row.value}, Increase:{row.increase}, Max:{row.max}")
        );
}
