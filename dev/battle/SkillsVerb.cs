/*
 * Casts each chosen hero's skill into a staged crowd and saves pictures at set moments after the
 * press. Build picks the heroes, and Photograph gives each a fight of its own, disposed before the
 * next hero's begins.
 */
using System.CommandLine;
using Vellmarch.Battle;

namespace Vellmarch.Dev;

/// <summary>Photographs heroes' skills as they hit a crowd, for judging their effects.</summary>
public sealed class SkillsVerb : Verb
{
    private const int Width = 360;
    private const int CrowdSize = 14;

    /// <summary>Seconds from the press: the wind-up, the blow, and its aftermath.</summary>
    private static readonly float[] moments = [0.3f, 0.55f, 0.9f, 1.1f];

    private readonly Argument<string> folder = new("DIR");
    private readonly Option<int[]> heroes = new("--heroes")
    {
        Description = "Base ids; by default the first hero with each kind of skill.",
        AllowMultipleArgumentsPerToken = true,
    };

    public override Command Build()
    {
        var command = new Command("skills", "Photographs four moments of each kind of hero skill.") { folder, heroes };
        command.SetAction(arguments =>
        {
            // The pattern matches only a list with at least one id, so null and empty both fall
            // back to the first kit for each distinct skill.
            int[] ids = arguments.GetValue(heroes) is [_, ..] named
                ? named
                : [.. HeroKit.All.DistinctBy(kit => kit.skill).Select(kit => kit.id)];
            foreach (int id in ids)
                Photograph(id, arguments.GetRequiredValue(folder));
            return Finish(new { pictures = ids.Length * moments.Length }, []);
        });
        return command;
    }

    private static void Photograph(int heroId, string folder)
    {
        using var fight = Skirmish.Empty(heroId, IDs.HA13, IDs.HA1);
        for (int i = 0; i < CrowdSize; i++)
        {
            // Rows 0.6 apart, from y -2 to 5.8, each enemy at a random x.
            var place = new Vector2(Rand.Range(-3.5f, 3.5f), -2 + i * 0.6f);
            fight.Battle.SpawnEnemy(
                GameData.Instance.EnemiesGroup.GetAllEnemyDatas()[i % 4],
                1,
                place.X,
                place.Y,
                20,
                1
            );
        }
        fight.Driver.Wait(1);
        HeroExControl hero = fight.Hero;
        hero.FullCooldown();
        // Aims at index 7 of the 14 spawned, so at least eight must still be in the list after the
        // wait. The cooldown is filled and the target set before the press.
        hero.skill.AimCastSkill(fight.Battle.enemies[CrowdSize / 2]);
        hero.BtnSkill_Pressed();
        float pressed = Time.Now;
        foreach ((int index, float moment) in moments.Index())
        {
            // Counted from the press, so the second picture comes 0.25 seconds after the first.
            fight.Driver.Until(() => Time.Now >= pressed + moment);
            fight.Driver.SavePicture(Path.Combine(folder, $"hero{heroId:00}-{index}.png"), Width);
        }
        Console.WriteLine($"{hero.heroData.Name}: {hero.skill.GetType().Name}");
    }
}
