using Vellmarch.Tests.State;
using Vellmarch.Units;

namespace Vellmarch.Tests.Units;

/// <summary>The roster is what knows the kinds of enemy: their number, and which of them are bosses.</summary>
public sealed class EnemyRosterTests : StateFixture
{
    [Fact]
    public void KindsRunFromOneAndTheBossTableHoldsExactlyTheKindsRankedAsBosses()
    {
        // The art lists and the battle find a kind at its id less one.
        Assert.Equal(Enumerable.Range(1, EnemyRoster.Count), EnemyRoster.Ids);
        Assert.Equal(EnemyRoster.Ids, Game.EnemiesGroup.GetAllEnemyDatas().Select(kind => kind.Id));
        Assert.Equal(
            EnemyRoster.Ids.Where(EnemyRoster.IsBoss),
            ContentTable.ReadOrEmpty<EnemyDefinition>("Boss").Select(row => row.id)
        );
    }

    [Fact]
    public void AWonBattleCountsEachKindOfBossOnceAndNoOtherKind()
    {
        AchievementData bosses = Game.AchievementsGroup.GetAchievementData(IDs.CHALLENGE_KILL_BOSS)!;
        Dictionary<int, int> kills = EnemyRoster.Ids.ToDictionary(id => id, _ => 3);
        kills[99] = 1;

        Game.EnemiesGroup.RecordKills(kills, countBosses: true);

        Assert.Equal(EnemyRoster.Ids.Count(EnemyRoster.IsBoss), bosses.Value);
        Assert.Equal(8, bosses.Value);
    }
}
