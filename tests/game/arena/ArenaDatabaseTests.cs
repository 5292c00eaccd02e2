using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Tests;

/// <summary>The game's own server after its file was lost, whatever became of it.</summary>
public sealed class ArenaDatabaseTests
{
    [Theory]
    [InlineData("cut in half")]
    [InlineData("a page in the middle overwritten")]
    [InlineData("overwritten")]
    [InlineData("deleted")]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    public void The_arena_opens_again_on_a_new_database_and_the_player_signs_up_anew(string damage)
    {
        using Driver driver = Driver.InArena();
        string file = Path.Combine(driver.DataFolder, ServerOptions.UsualFileName);
        UserModel before = UserGroup.UserData!;
        driver.Quit();
        byte[] bytes = File.ReadAllBytes(file);
        byte[]? damaged = damage switch
        {
            "cut in half" => bytes[..(bytes.Length / 2)],
            "a page in the middle overwritten" =>
            [
                .. bytes.Select((value, at) => at / 4096 == 10 ? (byte)0xA5 : value),
            ],
            "overwritten" => [.. Enumerable.Range(0, bytes.Length).Select(index => (byte)(index * 31))],
            _ => null,
        };
        bool special = damage.StartsWith('a') && damaged == null;
        File.Delete(file);
        if (damaged != null)
            File.WriteAllBytes(file, damaged);
        else if (damage == "a pipe")
            System.Diagnostics.Process.Start("mkfifo", file).WaitForExit();
        else if (damage == "a link to a device")
            File.CreateSymbolicLink(file, "/dev/zero");

        EnterArena(driver);
        Assert.Single(driver.SentTo("signup"));
        UserModel after = UserGroup.UserData!;
        Assert.NotEqual(before.ID, after.ID);
        Assert.Equal((before.UserName, before.IDAvatar, 0), (after.UserName, after.IDAvatar, after.ScorePvPRank));
        EnterArena(driver);
        Assert.Equal((0, after.ID), (driver.SentTo("signup").Count, UserGroup.UserData!.ID));

        string[] setAside = Directory.GetFiles(driver.DataFolder, $"{ServerOptions.UsualFileName}.damaged-*");
        if (special)
            Assert.Equal(DataFile.Kind.Other, DataFile.KindOf(Assert.Single(setAside), out _));
        else if (damaged == null)
            Assert.Empty(setAside);
        else
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(setAside)));
        Assert.Equal(
            damaged == null && !special ? 0 : 1,
            driver.Logged.Count(line => line.Message.Contains(Path.GetFileName(setAside.FirstOrDefault() ?? "?")))
        );
    }

    private static void EnterArena(Driver driver)
    {
        driver.Relaunch();
        driver.EnterHome();
        driver.Tap(driver.Menu.btnPvP);
        driver.AwaitLobby();
    }
}
