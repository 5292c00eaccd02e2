/*
 * Lists what opens at each level, as rows in rising order of level. Unlocks yields one pair of
 * level and text per feature, and the property groups the pairs by level, so two features that
 * open at level 5 share one row with a line each.
 */
namespace Vellmarch;

public sealed partial class GameOrvelData
{
    /// <summary>One row for each level at which something opens. It is built at each read, to follow the language.</summary>
    public ContentUnlockInfor ContentUnlockInfor =>
        new()
        {
            Datas =
            [
                .. Unlocks()
                    .GroupBy(unlock => unlock.Level, unlock => unlock.Text)
                    .OrderBy(texts => texts.Key)
                    .Select(texts => new ContentUnlockInforData
                    {
                        unlockLevel = texts.Key,
                        unlockText = string.Join('\n', texts),
                    }),
            ],
        };

    /// <summary>
    /// The order here decides only the order of lines within a row, as grouping keeps it and the
    /// rows are sorted afterwards.
    /// </summary>
    private IEnumerable<(int Level, string Text)> Unlocks()
    {
        yield return (Constants.UNLOCK_SUMMON, Text.Unlocks.Basics);
        yield return (Constants.UNLOCK_BASE, Text.Unlocks.Base);
        yield return (Constants.UNLOCK_WHEELS, Text.Unlocks.Wheel);
        yield return (Constants.UNLOCK_FACTORY, Text.Unlocks.Factory);
        yield return (Constants.UNLOCK_STAR_UP_HERO, Text.Unlocks.Laboratory);
        yield return (Constants.UNLOCK_DISCOVERY, Text.Unlocks.Discovery);
        yield return (Constants.UNLOCK_HERO_EVOLUTION, Text.Unlocks.Evolution);
        yield return (Constants.UNLOCK_DISASSEMBLE_HERO, Text.Unlocks.Disassembly);
        yield return (Constants.UNLOCK_WHEELS_ROYALE, Text.Unlocks.RoyaleWheel);
        // Follows the switches in force, where a remote record goes before the built-in one.
        if (GameRemoteConfig.Function_PvP_Active)
            yield return (Constants.UNLOCK_PVP, Text.Unlocks.Arena);
        // Starts at 2, so the first slot gets no line.
        for (int slot = 2; slot <= Constants.MAX_HEROES_CAN_EQUIP; slot++)
            yield return (Constants.FORMATION_SLOTUNLOCK(slot), Text.Unlocks.Slot(slot));
    }
}
