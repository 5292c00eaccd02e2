/*
 * Numbers the keys by their place in the list, so a key put in the middle shifts all later
 * numbers. Keys are written unchanged and must be valid, distinct C# names.
 */
using System.Text;

namespace Vellmarch.CodeGen;

/// <summary>Writes the numbered keys of <c>Localization</c> in their three forms: constant, enum member and name.</summary>
public static class KeyTable
{
    public static string Generate(IReadOnlyList<string> keys)
    {
        StringBuilder code = CSharpCode.NewFile().Append("public static partial class Localization\n{\n");
        foreach ((int index, string key) in keys.Index())
            code.Append($"    public const int {key} = {index};\n");

        // After NONE at -1 the members count on from 0, which matches the constants and the
        // indexes of idString.
        code.Append("\n    public enum ID\n    {\n        NONE = -1,\n");
        foreach (string key in keys)
            code.Append($"        {key},\n");

        code.Append("    }\n\n    public static readonly string[] idString =\n    [\n");
        foreach (string key in keys)
            code.Append($"        \"{key}\",\n");
        return code.Append("    ];\n}\n").ToString();
    }
}
