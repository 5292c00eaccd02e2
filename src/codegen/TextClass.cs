/*
 * Prints the captions, but not the numbered keys, as nested classes of static members. The wording
 * is picked each time a member is used, so no language is fixed in the output. Rows must have
 * passed TextRow.Check, since counting their arguments parses the text again.
 */
using System.Text;

namespace Vellmarch.CodeGen;

/// <summary>Writes <c>Text</c>: a nested class for each area, and a property or method for each caption.</summary>
public static class TextClass
{
    public static string Generate(TextSources sources)
    {
        StringBuilder code = CSharpCode.NewFile().Append("public static class Text\n{\n");
        // Grouping is by the C# name, so two areas that give the same name share one class.
        foreach (IGrouping<string, TextRow> area in sources.Captions.GroupBy(row => CSharpCode.Identifier(row.Area)))
        {
            code.Append($"    public static class {area.Key}\n    {{\n");
            foreach (TextRow row in area)
                code.Append($"        public static string {Member(row, area.Key)};\n");
            code.Append("    }\n");
        }
        return code.Append("}\n").ToString();
    }

    private static string Member(TextRow row, string area)
    {
        string name = CSharpCode.Identifier(row.Key);
        // C# lets no member share the name of its class.
        if (name == area)
            name += "Text";

        string text =
            $"global::Vellmarch.Localization.Pick({CSharpCode.Literal(row.English)}, {CSharpCode.Literal(row.Vietnamese)})";
        if (row.Arguments == 0)
            return $"{name} => {text}";

        // A text using {0} and {1} takes two arguments and becomes a method with the parameters
        // value0 and value1.
        string[] values = [.. Enumerable.Range(0, row.Arguments).Select(index => $"value{index}")];
        string parameters = string.Join(", ", values.Select(value => $"object? {value}"));
        return $"{name}({parameters}) => string.Format(global::System.Globalization.CultureInfo.InvariantCulture, {text}, {string.Join(", ", values)})";
    }
}
