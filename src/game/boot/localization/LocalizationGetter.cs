namespace Vellmarch;

/// <summary>A key built at run time, bound to the text to show when the table has none for it.</summary>
public sealed class LocalizationGetter(string pKey, string pDefault)
{
    private int? index;

    public string key => pKey;
    public string defaultStr => pDefault;

    public string Get()
    {
        if (index == null)
        {
            Localization.Get(key, out int found);
            index = found;
        }
        string text = index >= 0 ? Localization.Get(index.Value) : "";
        return text.Length == 0 ? defaultStr : text.Replace(@"\n", "\n");
    }
}
