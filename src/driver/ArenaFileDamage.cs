using System.Security.Cryptography;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Dev;

/// <summary>
/// A way in which the game's own server may find its database lost, and what the arena must be then: open again on a
/// new database, with the lost file set aside as it stood and named once in the log, and the player signed up anew
/// under the name and avatar that he had.
/// </summary>
public sealed class ArenaFileDamage
{
    private readonly Func<byte[], byte[]?>? spoil;
    private readonly Action<string, byte[]>? replace;

    private ArenaFileDamage(string name, Func<byte[], byte[]?> spoil) => (Name, this.spoil) = (name, spoil);

    private ArenaFileDamage(string name, Action<string, byte[]> replace) => (Name, this.replace) = (name, replace);

    public string Name { get; }

    public static IReadOnlyList<ArenaFileDamage> All { get; } =
    [
        new("cut in half", good => good[..(good.Length / 2)]),
        new(
            "a page in the middle overwritten",
            good => [.. good.Select((value, at) => at / 4096 == 10 ? (byte)0xA5 : value)]
        ),
        new("overwritten", good => [.. Enumerable.Range(0, good.Length).Select(index => (byte)(index * 31))]),
        new("deleted", _ => null),
        new("a pipe", (path, _) => Tool.Run("mkfifo", path)),
        new("a link to a device", (path, _) => File.CreateSymbolicLink(path, "/dev/zero")),
        // Sound in itself, but larger than the game reads of any file: nothing beyond it is written, so it costs no disk.
        new(
            "too large",
            (path, good) =>
            {
                using var file = new FileStream(path, FileMode.Create);
                file.Write(good);
                file.SetLength(DataFile.MaxBytes + 1);
            }
        ),
    ];

    public override string ToString() => Name;

    /// <summary>
    /// Damages the database of the data folder, which must hold a good one, and gives the digest of what the damaged
    /// file holds where it is still a regular file.
    /// </summary>
    public byte[]? Apply(string folder)
    {
        string file = Path.Combine(folder, ServerOptions.UsualFileName);
        byte[] good = File.ReadAllBytes(file);
        File.Delete(file);
        if (spoil?.Invoke(good) is { } damaged)
            File.WriteAllBytes(file, damaged);
        else
            replace?.Invoke(file, good);
        return DataFile.KindOf(file, out _) == DataFile.Kind.File ? Hash(file) : null;
    }

    /// <summary>
    /// What is wrong once the player whom the damaged server knew as <paramref name="before"/> has entered the arena in
    /// the launch that met the damage.
    /// </summary>
    /// <param name="left">What <see cref="Apply"/> gave.</param>
    public IEnumerable<string> Faults(Driver driver, UserModel before, byte[]? left)
    {
        int signUps = driver.Network.Sent.Count(request => request.Url.Contains("/signup", StringComparison.Ordinal));
        if (signUps != 1)
            yield return $"the game signed up {signUps} times, not once";
        UserModel after = UserGroup.UserData!;
        if (after.ID == before.ID)
            yield return "the game kept the profile of the lost database";
        if ((after.UserName, after.IDAvatar, after.ScorePvPRank) != (before.UserName, before.IDAvatar, 0))
            yield return $"the player signed up as {after.UserName} of avatar {after.IDAvatar} at {after.ScorePvPRank}, not as {before.UserName} of avatar {before.IDAvatar} at 0";

        string[] setAside = Directory.GetFiles(driver.DataFolder, $"{ServerOptions.UsualFileName}.damaged-*");
        bool lost = left != null || replace != null;
        if (setAside.Length != (lost ? 1 : 0))
            yield return $"{setAside.Length} files were set aside, not {(lost ? 1 : 0)}";
        if (setAside.Length != 1)
            yield break;
        string aside = setAside[0];
        if (left != null && (DataFile.KindOf(aside, out _) != DataFile.Kind.File || !Hash(aside).SequenceEqual(left)))
            yield return $"{Path.GetFileName(aside)} does not hold what the damaged file held";
        if (left == null && DataFile.KindOf(aside, out _) != DataFile.Kind.Other)
            yield return $"{Path.GetFileName(aside)} is not what stood in the file's place";
        if (driver.Logged.Count(line => line.Message.Contains(Path.GetFileName(aside))) is var named and not 1)
            yield return $"{Path.GetFileName(aside)} was named {named} times in the log, not once";
    }

    private static byte[] Hash(string file)
    {
        using var stream = File.OpenRead(file);
        return SHA256.HashData(stream);
    }
}
