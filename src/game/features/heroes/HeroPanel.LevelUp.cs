using Vellmarch.Tutorials;

namespace Vellmarch.UI;

// Holding the level-up button repeats it, faster and faster.
public sealed partial class HeroPanel
{
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSpeedUp = 0.1f;
    private const float ShortestRepeatSeconds = 0.1f;
    private const int LastLevelUpTutorialMission = 1002;

    /// <summary>Whether the level-up button is held. Clearing it ends the repeats.</summary>
    public bool btnLevelUpHold;

    private float untilRepeat;
    private int repeats;

    /// <summary>The long tutorial teaches the first levels, so it needs a hero that still has them to gain.</summary>
    private static bool AwaitsTutorial =>
        TutorialsManager.tutorialActive
        && !TutorialsManager.Instance.IsCompleted(TutorialsGroup.LEVELUP_HERO)
        && !Game.UserGroup.SkipTut
        && Game.MissionsGroup.CurrentMissionId <= LastLevelUpTutorialMission;

    protected override void OnPhysicsStep()
    {
        if (!btnLevelUpHold)
            return;
        // Half a step of slack, so that rounding never makes a repeat a step late.
        if (untilRepeat <= Time.PhysicsStep / 2)
        {
            LevelUp();
            untilRepeat = MathF.Max(FirstRepeatSeconds - RepeatSpeedUp * repeats++, ShortestRepeatSeconds);
        }
        untilRepeat -= Time.PhysicsStep;
    }

    private void BeginHold() => (btnLevelUpHold, untilRepeat, repeats) = (true, 0, 0);

    private void EndHold()
    {
        // A touchpad's tap is over before any physics step has seen it.
        if (btnLevelUpHold && repeats == 0)
            LevelUp();
        btnLevelUpHold = false;
    }

    private void LevelUp()
    {
        if (heroDataView is not { } hero || hero.IsMaxLevelUp())
        {
            btnLevelUpHold = false;
            return;
        }
        if (hero.levelUnlocked >= TutorialLevelUpHero.TaughtLevel && AwaitsTutorial)
            return;

        Config.LogEvent(TrackingConstants.CLICK_HEROES_LEVELUP);
        HeroLevelUpCost cost = hero.GetHeroLevelUpCost();
        var exp = new Price(IDs.CURRENCY_EXP_HERO, cost.exp, TrackingConstants.VALUE_EMPTY, Localization.MESSAGE_16);
        if (!Checkout.Pay(Price.Coins(cost.gold, TrackingConstants.VALUE_LEVEL_UP_HERO), exp))
        {
            btnLevelUpHold = false;
            return;
        }
        hero.LevelUp();
        UpgradeSound.Play();
        heroStrip.Refresh();
        ShowHero();
        stage.model.Celebrate();
        Config.LogEvent(TrackingConstants.CLICK_HEROES_LEVELUP_PASS);
    }

    private void ShowLevelUpCost(HeroData hero)
    {
        imgLevelUpNoti.SetActive(hero.CanLevelUp());
        if (hero.IsMaxLevelUp())
        {
            coinCost.txtCost.Text = expCost.txtCost.Text = Text.Upgrades.MaxLevel;
            return;
        }
        HeroLevelUpCost cost = hero.GetHeroLevelUpCost();
        coinCost.ShowAgainstHeld(cost.gold);
        expCost.ShowAgainstHeld(cost.exp);
    }
}
