using Vellmarch.Tests.MainRoad;
using Vellmarch.UI;

namespace Vellmarch.Tests.Goals;

/// <summary>What the tests of the quests, calendars, discoveries and idle rewards share.</summary>
public abstract class GoalsFixture : ShellFixture
{
    protected static readonly TimeSpan Day = TimeSpan.FromDays(1);

    protected static MainPanel Home => MainPanel.instance;
    protected static MainMenuPanel Menu => Home.MainMenuPanel;
    protected static DailyQuestsGroup Days => Game.DailyQuestsGroup;

    /// <summary>The amount of each currency, from id 1.</summary>
    protected static int[] Wallet =>
        [.. Enumerable.Range(IDs.CURRENCY_COIN, IDs.CURRENCY_HONOR).Select(Game.CurrenciesGroup.GetValue)];

    /// <summary>Plays something that must change the wallet by exactly the currencies among some rewards.</summary>
    protected static void AssertPays(IEnumerable<RewardInfo> rewards, Action play)
    {
        int[] expected = Wallet;
        foreach (RewardInfo reward in rewards.Where(reward => reward.Type == IDs.REWARD_TYPE_CURRENCY))
            expected[reward.Id - 1] += reward.Value;
        play();
        Assert.Equal(expected, Wallet);
    }

    /// <summary>Double-clicks a claim, which must pay once, and closes the rewards popup.</summary>
    protected static void ClaimTwice(Driver driver, ISceneObject button, params IEnumerable<RewardInfo> rewards)
    {
        AssertPays(rewards, () => driver.DoubleTap(button));
        driver.CollectRewards();
    }

    protected static void Reopen(Driver driver, TimeSpan closedFor = default)
    {
        driver.Relaunch(closedFor);
        driver.EnterHome();
    }
}
