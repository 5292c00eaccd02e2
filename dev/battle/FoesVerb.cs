/*
 * Stages a battle for each enemy or defence to be shown and saves PNG pictures of chosen moments
 * in it. The command's action stores the folder in target before the first fight, since Photograph
 * builds its paths from it, and the running count in pictures goes into the final report. Each
 * subject gets a Skirmish of its own, disposed before the next begins.
 */
using System.CommandLine;
using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Dev;

/// <summary>Photographs enemies and the player's defences in action, for judging their effects.</summary>
public sealed class FoesVerb : Verb
{
    private const int Width = 360;
    private const int Heroes = 6;
    private const int CrowdSize = 12;

    private static readonly int[] items = [IDs.ITEM_TRAP_BARRIER, .. GameplayController.TrapPoolKinds];

    private readonly Argument<string> folder = new("DIR");
    private readonly Option<int[]> enemies = new("--enemies")
    {
        Description = "Ids; by default every enemy, and the defences.",
        AllowMultipleArgumentsPerToken = true,
    };

    private string target = "";
    private int pictures;

    public override Command Build()
    {
        var command = new Command("foes", "Photographs each enemy's attack, skills and death, and each defence.")
        {
            folder,
            enemies,
        };
        command.SetAction(arguments =>
        {
            target = arguments.GetRequiredValue(folder);
            int[] named = arguments.GetValue(enemies) ?? [];
            // Naming ids leaves the defences out: "--enemies 3" photographs enemy 3 alone, while
            // no ids give the whole roster and then the items.
            foreach (int id in named.Length > 0 ? named : EnemyRoster.Ids)
                PhotographEnemy(id);
            foreach (int item in named.Length > 0 ? [] : items)
                PhotographDefence(item);
            return Finish(new { pictures }, []);
        });
        return command;
    }

    private void PhotographEnemy(int id)
    {
        using Skirmish fight = Siege.Begin(Heroes);
        EnemyExControl enemy = fight.Send(id, x: 2, y: 5);
        (string Event, string Animation) heard = ("", "");
        enemy.skeletonAnimation.State.EventRaised += (entry, raised) => heard = (raised.Name, entry.Animation.Name);
        Console.WriteLine(enemy.Kind.Name);

        string[] wanted =
        [
            "attack",
            .. enemy.skills.Where(skill => skill is not MB1Skill).Select(skill => skill.animName),
        ];
        for (var left = wanted.ToHashSet(); left.Count > 0; )
        {
            // Drops what was raised while the last pictures were taken, so that the wait ends on a
            // fresh event. Remove both tests the animation and strikes it off, so a repeated
            // attack does not end the wait for a skill.
            heard = ("", "");
            fight.Driver.Until(() => heard.Event is "attack" or "skill" && left.Remove(heard.Animation), 120);
            Photograph(fight, $"enemy{id:00}-{heard.Animation}", 0.08f, 0.45f);
        }
        enemy.GetHitBySec(enemy.HP / 2);
        Photograph(fight, $"enemy{id:00}-hurt", 0.7f);
        // The hit, or the fight around it, may have killed the enemy already.
        if (!enemy.IsDead())
            enemy.AnimDead();
        Photograph(fight, $"enemy{id:00}-death", enemy.delayTimeEffectDie + 0.2f);
    }

    /// <summary>The cannons come with the barrier.</summary>
    private void PhotographDefence(int item)
    {
        using Skirmish fight = Siege.Begin(Heroes);
        // Ids 1 to 4 in turn, three of each.
        for (int i = 0; i < CrowdSize; i++)
            fight.Send(1 + i % 4, Rand.Range(-2.5f, 2.5f), Rand.Range(1.5f, 4), hpx: 50);
        fight.Driver.Wait(0.5f);
        fight.Drop(item, new Vector2(0, item == IDs.ITEM_TRAP_BARRIER ? 0 : 1.5f));
        if (item == IDs.ITEM_TRAP_BARRIER)
            fight.Battle.UseBooster(5);
        Photograph(fight, $"item{item}", 0.12f, 0.36f, 1.1f, 1.7f);
    }

    private void Photograph(Skirmish fight, string name, params float[] moments)
    {
        // Moments count from this call and not from the last picture, so they must ascend: 0.08
        // and 0.45 are 0.37 seconds apart.
        float start = Time.Now;
        foreach ((int index, float moment) in moments.Index())
        {
            fight.Driver.Until(() => Time.Now >= start + moment);
            fight.Driver.SavePicture(Path.Combine(target, $"{name}-{index}.png"), Width);
            pictures++;
        }
    }
}
