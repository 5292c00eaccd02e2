using System.Reflection;

namespace Vellmarch.Desktop;

/// <summary>Takes a face of Inter out of its package's assembly, which the build embeds in this one.</summary>
internal static class InterPackage
{
    public static byte[] ReadFace(string fileName)
    {
        using var package = new BinaryReader(typeof(InterPackage).Assembly.GetManifestResourceStream("InterPackage")!);
        Assembly assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));

        // The archive is the length of its index, the index (version, count, entries), then the files.
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a face.", fileName);
    }
}
