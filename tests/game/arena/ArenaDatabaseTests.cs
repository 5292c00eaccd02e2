/*
 * Damages the arena's data between two launches and checks that the player can get back in. Each
 * case quits the game, applies one ArenaFileDamage to the data folder and enters the arena again;
 * the damage then looks for its own faults, given the old profile and what it left.
 */
using Vellmarch.Online;

namespace Vellmarch.Tests;

/// <summary>The game's own server after its file was lost, whatever became of it.</summary>
public sealed class ArenaDatabaseTests
{
    public static TheoryData<string> Damages => [.. ArenaFileDamage.All.Select(damage => damage.Name)];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_arena_opens_again_on_a_new_database_and_the_player_signs_up_anew(string name)
    {
        ArenaFileDamage damage = ArenaFileDamage.All.Single(damage => damage.Name == name);
        using Driver driver = Driver.InArena();
        // Taken before the game quits, because the next sign-up puts another profile in
        // UserGroup.UserData.
        UserModel before = UserGroup.UserData!;
        driver.Quit();
        byte[]? left = damage.Apply(driver.DataFolder);

        Reenter(driver);
        Assert.Empty(damage.Faults(driver, before, left));
        string signedUp = UserGroup.UserData!.ID!;
        Reenter(driver);
        // Coming in once more under the same ID and without a sign-up shows that the new database
        // outlives a launch.
        Assert.Equal((0, signedUp), (driver.SentTo("signup").Count, UserGroup.UserData!.ID));
    }

    private static void Reenter(Driver driver)
    {
        driver.Relaunch();
        driver.EnterHome();
        driver.EnterArena();
    }
}
