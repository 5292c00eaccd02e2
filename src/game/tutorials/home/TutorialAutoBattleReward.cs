/*
 * Walks the player through two collections on the home screen, idle first and fast second, and
 * counts as completed once the second brings up its rewards, before the way into battle.
 */
using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>Collects the idle rewards and a free fast collect, then leads into the next battle.</summary>
public sealed class TutorialAutoBattleReward(int id) : HomeTutorial(id)
{
    public override IEnumerator IEProcess()
    {
        AFKRewardPanel idle = Home.AFKRewardPanel;
        yield return AtTheMenu();
        yield return Point(Menu.btnTimeCollect, Alignment.Bot).UntilShown(idle);
        // Read before the tap on collect: with nothing gathered there are no rewards to watch.
        bool hasGathered = idle.rewardsInfos.Count > 0;
        yield return Point(idle.btnCollect).UntilOutOf(idle);
        if (hasGathered)
            yield return WatchRewards();

        Game.MissionsGroup.SetFreeTicket();
        yield return Point(Menu.btnTimeBuff).UntilShown(Home.FastCollectPanel);
        yield return Point(Home.FastCollectPanel.btnUse).UntilShown(Root.RewardsPopup);
        MarkCompleted();
        yield return WatchRewards();

        yield return IntoBattle();
        Menu.timeCollectNotif.SetActive(false);
    }
}
