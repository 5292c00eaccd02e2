using Vellmarch.Online;

namespace Vellmarch.Dev;

/// <summary>The built-in switches and the arena's tables, by the rules on which the game refuses to start.</summary>
public sealed class SwitchCheck : TableCheck
{
    protected override void Check()
    {
        Record<GameOrvelData>("Collection/GameOrvelData");
        Record<PvPRankData>("Data/PvPRank");
        const string Levels = "Data/PvPLevel";
        if (Record<PvPLevelsData>(Levels).Missing(id => Mission(id) != null) is { } fault)
            Require(Levels, false, fault);
    }
}
