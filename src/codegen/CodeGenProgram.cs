/*
 * Reads the content folder and writes three C# files from it, collecting faults from all sources
 * before it prints them. It returns 2 for wrong arguments, 1 for faults and 0 otherwise; the files
 * are written even when there are faults.
 */
namespace Vellmarch.CodeGen;

/// <summary>The build step that turns the names in the content folder into C#.</summary>
internal static class CodeGenProgram
{
    private static int Main(string[] args)
    {
        if (args is not [string content, string output])
        {
            Console.Error.WriteLine("usage: Vellmarch.CodeGen CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        List<SourceFault> faults = [];
        TextSources texts = TextSources.Read(Path.Combine(content, "Texts"), faults);
        Directory.CreateDirectory(output);
        Write("Art.g.cs", ArtClass.Generate(Path.Combine(content, "Core", "Resources", "Art"), faults));
        Write("Text.g.cs", TextClass.Generate(texts));
        Write("Localization.g.cs", KeyTable.Generate(texts.KeyOrder));

        foreach (SourceFault fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;

        void Write(string name, string code)
        {
            string path = Path.Combine(output, name);
            // A file with the same text is left alone, so its time stamp does not make later build
            // steps run again.
            if (!File.Exists(path) || File.ReadAllText(path) != code)
                File.WriteAllText(path, code);
        }
    }
}
