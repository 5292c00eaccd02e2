using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

/// <summary>What the tests of the store, its offers and the wheels share.</summary>
public abstract class StoreFixture : UpgradeFixture
{
    protected const int Gem = IDs.CURRENCY_GEM;

    protected static StoreGroup Stock => Game.StoreGroup;
    protected static UserGroup User => Game.UserGroup;
    protected StorePanel Store => Home.StorePanel;

    protected static int QuestCount(int questId) => Game.DailyQuestsGroup.GetDailyQuestData(questId)!.Time;

    protected static (int, int, int)[] Contents(IEnumerable<RewardInfo> rewards) =>
        [.. rewards.Select(reward => (reward.Type, reward.Id, reward.Value))];

    protected static void ReachVip(GameData game, int level) =>
        game.UserGroup.AddVipExp(game.UserGroup.GetVipInfo(level).exp - game.UserGroup.VipExp);

    protected void OpenStore(Func<StorePanel, Toggle>? tab = null)
    {
        Player.BackToMenu();
        Player.Tap(Player.Menu.btnStore);
        if (tab != null)
            Player.Tap(tab(Store));
    }

    /// <summary>Lets days pass on the menu, then opens the store, which notices the new day.</summary>
    protected void ComeBackAfter(int days, Func<StorePanel, Toggle>? tab = null)
    {
        Player.BackToMenu();
        Player.Clock.Advance(TimeSpan.FromDays(days));
        OpenStore(tab);
    }

    /// <summary>Double-clicks a button and checks that exactly these rewards are shown and their currencies paid.</summary>
    protected void AssertPaysOnce(Button button, IReadOnlyList<RewardInfo> rewards)
    {
        Dictionary<int, int> expected = rewards
            .Where(reward => reward.Type == IDs.REWARD_TYPE_CURRENCY)
            .GroupBy(reward => reward.Id)
            .ToDictionary(same => same.Key, same => Held(same.Key) + same.Sum(reward => reward.Value));
        Player.DoubleTap(button);
        Assert.Equal(Contents(rewards), Contents(Player.CollectRewards()));
        Assert.All(expected, pair => Assert.Equal(pair.Value, Held(pair.Key)));
    }
}
