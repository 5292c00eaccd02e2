/*
 * Turns the SVG sheets under a folder into the source of a tree of static classes. Generate makes
 * the root, walks each sheet's path down through Nested, and lets the class at its end collect the
 * sheet's symbols. Only when all sheets are read does Write print the tree, because a symbol's
 * name depends on which nested classes exist. Mistakes go into the shared list of faults and do
 * not stop the work.
 */
using System.Text;
using System.Xml;

namespace Vellmarch.CodeGen;

/// <summary>Writes <c>Art</c>: a nested class for each folder and sheet, and a property for each symbol.</summary>
public sealed class ArtClass
{
    private readonly string name;
    private readonly SortedDictionary<string, ArtClass> nested = new(StringComparer.Ordinal);
    private readonly List<Symbol> symbols = [];

    private ArtClass(string name) => this.name = name;

    public static string Generate(string folder, List<SourceFault> faults)
    {
        ArtClass root = new("Art");
        string[] sheets = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            : [];
        // Ordinal order makes the output the same on each machine, whatever order the file system
        // lists.
        foreach (string file in sheets.Order(StringComparer.Ordinal))
        {
            string sheet = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            // A sheet "Heroes/Icons" goes from the root to Heroes and then to Icons, making each
            // class at its first use.
            sheet.Split('/').Aggregate(root, (outer, step) => outer.Nested(step)).ReadSymbols(file, sheet, faults);
        }

        StringBuilder code = CSharpCode.NewFile();
        root.Write(code, "", faults);
        return code.ToString();
    }

    // C# lets no member share the name of its class.
    private ArtClass Nested(string step)
    {
        string inner = CSharpCode.Identifier(step);
        if (inner == name)
            inner += "Sheet";
        return nested.TryGetValue(inner, out ArtClass? known) ? known : nested[inner] = new ArtClass(inner);
    }

    private void ReadSymbols(string file, string sheet, List<SourceFault> faults)
    {
        try
        {
            using XmlReader reader = XmlReader.Create(
                file,
                new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore }
            );
            while (reader.ReadToFollowing("symbol"))
            {
                if (reader.GetAttribute("id") is { } id)
                    symbols.Add(new Symbol(id, sheet, file, ((IXmlLineInfo)reader).LineNumber));
            }
        }
        catch (XmlException error)
        {
            // Symbols read before the broken place stay in the list, and the other sheets are
            // still read.
            faults.Add(new SourceFault(file, error.LineNumber, error.Message));
        }
    }

    private void Write(StringBuilder code, string indent, List<SourceFault> faults)
    {
        code.Append($"{indent}public static class {name}\n{indent}{{\n");
        HashSet<string> taken = [];
        foreach (Symbol symbol in symbols)
        {
            string member = CSharpCode.Identifier(symbol.Id);
            // A symbol named like its class or like a nested one gets a suffix: beside a class
            // Icons, the symbol Icons becomes IconsSprite.
            if (member == name || nested.ContainsKey(member))
                member += "Sprite";
            // The key keeps the symbol's own id, not the C# name, and the generated property looks
            // it up at first use and then keeps the sprite.
            string key = CSharpCode.Literal($"{symbol.Sheet}/{symbol.Id}");
            if (taken.Add(member))
                code.Append(
                    $"{indent}    public static Engine.Sprite {member} => field ??= Engine.Sprite.Get({key});\n"
                );
            else
                faults.Add(
                    new SourceFault(symbol.File, symbol.Line, $"two symbols would both be named {name}.{member}")
                );
        }
        foreach (ArtClass inner in nested.Values)
            inner.Write(code, indent + "    ", faults);
        code.Append($"{indent}}}\n");
    }

    private sealed record Symbol(string Id, string Sheet, string File, int Line);
}
