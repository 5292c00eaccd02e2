using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>
/// Reveals rewards that have been granted, one after another, while any battle stands still. Grants of one frame share
/// a reveal; later ones are not shown.
/// </summary>
public sealed partial class RewardsPopup : TessaryBasePanel
{
    private const float StepSeconds = 0.1f;
    private const float FlightSeconds = 0.75f;
    private const float BounceSeconds = 0.5f;
    private const float SettleSeconds = 0.5f;

    private readonly List<RewardInfo> pending = [];
    private readonly List<RewardView> cards = [];
    private Box? spawnPosition;
    private AlignType myAlign;
    private Action? onShowDone;
    private Action? afterHiding;

    static RewardsPopup() => Statics.OnRunEnd(() => skipTweenTime = false);

    /// <summary>Hurries the reveal, for long lists.</summary>
    public static bool skipTweenTime { get; set; }

    /// <summary>Whether the reveal is over, so that the popup may be closed.</summary>
    public bool canBack { get; private set; } = true;

    /// <summary>The cards revealed so far.</summary>
    public IReadOnlyList<RewardView> Cards => cards;

    /// <param name="spawnPosition">Where the cards fly in from.</param>
    /// <param name="onShowDone">Runs once the popup has closed. A later grant without one does not cancel it.</param>
    public void SetRewards(IEnumerable<RewardInfo> rewards, Box? spawnPosition, AlignType align, Action? onShowDone)
    {
        pending.AddRange(rewards);
        (this.spawnPosition, myAlign) = (spawnPosition, align);
        this.onShowDone = onShowDone ?? this.onShowDone;
    }

    public override void Back()
    {
        if (!canBack)
            return;
        if (GameplayController.Exists)
            GameplayController.Instance.ResumeGame();
        base.Back();
    }

    protected override void OnEnable()
    {
        if (GameplayController.Exists)
            GameplayController.Instance.PauseGame();
        StartRoutine(Reveal());
    }

    protected override void HandleDisable()
    {
        base.HandleDisable();
        foreach (RewardView card in cards)
            card.Hidden().Node.Destroy();
        cards.Clear();
        pending.Clear();
        rewardHeroSRPopup.SetActive(false);
        Lock(false);
        // The popup may be opened again, with another action, before this closing has ended.
        (afterHiding, onShowDone) = (onShowDone, null);
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Engine.Log.Guard(afterHiding);
    }

    private static void PlayFX(RewardView card)
    {
        SoundManager.Instance.PlaySFX(IDs.SOUND_CLAIM);
        UIFXManager.instance.PlayStarFX(card);
        SimpleTweenFX.instance.Bubble(card, BounceSeconds);
    }

    private void AllowBack(bool isAllowed)
    {
        canBack = isAllowed;
        Lock(!isAllowed);
        objTapToNext.SetActive(isAllowed);
    }

    private IEnumerator Reveal()
    {
        AllowBack(false);
        tray.Active = false;
        summonNextPopup.SetActive(false);
        yield return null;
        yield return null;

        List<RewardInfo> rewards = [.. pending];
        MyAlignment layout = LayOut(rewards.Count, myAlign);
        // The bonus of a tenfold summon takes the middle of the circle.
        if (layout == circle && rewards.Find(reward => reward.Type != IDs.REWARD_TYPE_UNLOCK_CHARACTER) is { } bonus)
        {
            rewards.Remove(bonus);
            rewards.Add(bonus);
        }
        foreach ((int index, RewardInfo reward) in rewards.Index())
        {
            if (reward.HeroGiven() is { } hero && (hero.rank > IDs.RANK_A || rewards.Count == 1))
            {
                rewardHeroSRPopup.CallStart(hero);
                yield return Wait.While(() => rewardHeroSRPopup.IsLive);
            }
            float seconds = StepSeconds * index + (spawnPosition == null ? 0 : FlightSeconds);
            Deal(reward, layout, flies: seconds > 0 || layout == circle);
            yield return Wait.RealSeconds(skipTweenTime ? StepSeconds : seconds);
        }
        yield return Wait.RealSeconds(SettleSeconds);

        if (RootPanel.Current is MainPanel { SummonGatePanel: { IsLive: true, isTut: false } gate })
            summonNextPopup.CallStart(gate.TypeSummon);
        AllowBack(true);
    }

    private void Deal(RewardInfo reward, MyAlignment layout, bool flies)
    {
        RewardView card = layout.Node.AddChild(new RewardView());
        cards.Add(card);
        card.Init(reward);
        card.Node.Position = spawnPosition?.Position ?? layout.SpawnPos();
        if (!flies)
        {
            PlayFX(card);
            return;
        }
        card.PlayGuestWhoEffect(true);
        layout.AlignByTweener(() =>
        {
            PlayFX(card);
            card.PlayFlipWhoEffect();
        });
    }
}
