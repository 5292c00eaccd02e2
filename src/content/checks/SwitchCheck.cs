using Vellmarch.Online;

namespace Vellmarch.Dev;

/// <summary>
/// The built-in switches and the arena's tables, by the rules on which the game refuses to start; that the arena's
/// levels exist is the arena check's.
/// </summary>
public sealed class SwitchCheck : TableCheck
{
    protected override void Check()
    {
        Record<GameOrvelData>("Collection/GameOrvelData");
        Record<PvPRankData>("Data/PvPRank");
        Record<PvPLevelsData>("Data/PvPLevel");
    }
}
