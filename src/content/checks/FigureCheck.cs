/*
 * Gathers faults in two ways: from messages logged while figures are expanded, and by comparing
 * loaded figures with lists of the parts they need. Faults listens to the log, expands each figure
 * file, then runs the hero, enemy and guide checks. These share AnimationFaults and its compact
 * notation for animations and their events. The log is shared with other code, so the handler is
 * removed however the run ends.
 */
namespace Vellmarch.Dev;

/// <summary>
/// Every figure can be read and drawn, and heroes, enemies and the guide have the bones, skins, animations and
/// events that the game asks of them.
/// </summary>
public sealed class FigureCheck : ContentCheck
{
    private const int SkillIconCount = 4;

    /// <summary>What each enemy needs beyond the common animations, as animation:event,event.</summary>
    private static readonly Dictionary<int, string> enemyExtras = new()
    {
        [4] = "skill1:skill",
        [12] = "skill1:skill,dashEnd",
        [13] = "skill1:jump,skill jump1 jump2:land",
        [14] = "skill1:skill",
        [16] = "attack:attack,attack",
        [17] = "skill1:skill",
        [18] = "skill1:skill",
        [19] = "skill1:skill",
        [20] = "skill1:skill",
        [21] = "skill1:skill skill2:skill jump1 jump2 jump3",
        [22] = "skill1:skill skill2:skill skill3:skill jump1 jump2",
        [23] = "skill1:skill skill2:skill",
        [24] = "skill1:skill skill2:skill",
    };

    public override IEnumerable<string> Faults()
    {
        List<string> faults = [];
        void Note(LogEntry entry) => faults.Add(entry.Message);
        Log.Written += Note;
        try
        {
            ExpandEverything();
            // The spreads run these lazy checks to their end here, while the handler is attached.
            // Returned unread, they would do their logging after its removal, and those faults
            // would be lost.
            faults.AddRange([.. HeroFaults(), .. EnemyFaults(), .. GuideFaults()]);
        }
        finally
        {
            Log.Written -= Note;
        }
        return faults.Distinct();
    }

    /// <summary>Whatever is missing or misspelt is logged on the way.</summary>
    private static void ExpandEverything()
    {
        // Read afresh, because a file that was loaded before has logged its faults already.
        foreach (string name in FigureFile.Names)
        {
            foreach (SkeletonData figure in new FigureFile(name, Resources.ReadText($"Art/{name}")!).Figures)
            {
                // Markup is read only for what building it may log, so the value is discarded.
                foreach (Sprite sprite in figure.Sprites)
                    _ = sprite.Markup;
            }
        }
    }

    private static IEnumerable<string> HeroFaults()
    {
        AssetsCollection assets = AssetsCollection.instance;
        // Ids count from 1 and asset positions from 0, hence the id - 1 below.
        for (int id = 1; id <= assets.heroAnimations.Count; id++)
        {
            SkeletonData hero = assets.heroAnimations.GetAsset(id - 1)!;
            foreach (string fault in AnimationFaults(hero, "idle attack:attack melee:attack skill:skill death"))
                yield return fault;
            foreach (string bone in ((string[])["aim", "muzzle"]).Except(hero.Bones.Select(bone => bone.Name)))
                yield return $"{hero} has no bone '{bone}'";
            // Icons add no fault directly: asking for slots 0 to 3 lets the log handler catch what
            // is reported on the way.
            for (int skill = 0; skill < SkillIconCount; skill++)
                _ = assets.GetHeroSkillIcon(id, skill)?.Markup;
        }
    }

    private static IEnumerable<string> EnemyFaults()
    {
        AssetGetter<SkeletonData> enemies = AssetsCollection.instance.enemyAnimations;
        // An enemy without extras gives null, which prints as nothing, and the trailing space is
        // dropped when the needs are split. Extras stand last so that they can override a common
        // need.
        return Enumerable
            .Range(1, enemies.Count)
            .Select(id => (Figure: enemies.GetAsset(id - 1)!, Extras: enemyExtras.GetValueOrDefault(id)))
            .SelectMany(enemy =>
                AnimationFaults(enemy.Figure, $"idle run attack:attack hit die {enemy.Extras}")
                    .Concat(SkinFaults(enemy.Figure, "skin1"))
            );
    }

    private static IEnumerable<string> GuideFaults()
    {
        SkeletonData guide = SkeletonData.Load("heroes/guide/guide");
        return AnimationFaults(guide, "animation").Concat(SkinFaults(guide, "emo1", "emo2", "emo3"));
    }

    private static IEnumerable<string> SkinFaults(SkeletonData figure, params string[] skins) =>
        skins.Where(skin => !figure.HasSkin(skin)).Select(skin => $"{figure} has no skin '{skin}'");

    /// <summary>The events must be exactly those named: a stray one would deal a blow. A later need replaces an earlier.</summary>
    private static IEnumerable<string> AnimationFaults(SkeletonData figure, string needs)
    {
        // Each need becomes an array of a name and then its events, so skill1:jump,skill gives
        // skill1, jump, skill. DistinctBy keeps the first of a name, so reversing makes the last
        // one win: for enemy 16, attack:attack,attack displaces attack:attack, and two attack
        // events are demanded.
        IEnumerable<string[]> wanted = needs
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(need => need.Split(':', ','))
            .Reverse()
            .DistinctBy(need => need[0]);
        // Events must match in both order and number. A need without a colon, such as idle, has
        // nothing after its name and so forbids events.
        foreach (string[] need in wanted)
        {
            if (figure.FindAnimation(need[0]) is not { } clip)
                yield return $"{figure} has no animation '{need[0]}'";
            else if (!clip.Events.Select(timed => timed.Event.Name).SequenceEqual(need[1..]))
                yield return $"{figure}: '{need[0]}' must raise exactly [{string.Join(", ", need[1..])}]";
        }
    }
}
