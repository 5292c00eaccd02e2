using System.Collections;
using Vellmarch.Tutorials;

namespace Vellmarch.UI;

/// <summary>Summons heroes, one or ten at a time. The gate takes a while to open, and cannot be left meanwhile.</summary>
public sealed partial class SummonGatePanel : TessaryBasePanel
{
    private const float OpeningSeconds = 4;
    private const string Idle = "idle";
    private const string Opening = "open";

    /// <summary>The kind last asked for, which the rewards popup offers again.</summary>
    public SummonKind TypeSummon { get; private set; } = SummonKind.Basic;

    /// <summary>Whether the tutorial of the tenfold summon is still to be played.</summary>
    public bool isTut { get; private set; }

    public bool isOpeningGem { get; private set; }

    private static GameData Game => GameData.Instance;

    private static MainPanel Root => MainPanel.instance;

    public void Refresh()
    {
        foreach (SummonPoolView pool in (ReadOnlySpan<SummonPoolView>)[basic, senior, divine])
            pool.Refresh(isEnabled: !isOpeningGem);
        blocker.Active = isOpeningGem;
    }

    /// <summary>Opens the gate for so many heroes, or says what is missing.</summary>
    public void Summon(SummonKind kind, int count)
    {
        TypeSummon = kind;
        if (isOpeningGem)
            return;
        Price? price = kind.PriceOf(count);
        if (price == null || Checkout.Check(price.Value))
            StartRoutine(OpenGem(kind, count, price));
    }

    public override void Back()
    {
        base.Back();
        if (!Root.Panels.Contains(this) && !TutorialsManager.IsGuiding)
            Root.MainMenuPanel.ShowFirstPanel();
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        Root.onAnyChildShow += ShowGateWhileOnTop;
        Root.onAnyChildHide += ShowGateWhileOnTop;
    }

    protected override void OnEnable()
    {
        Refresh();
        isTut = !Game.UserGroup.SkipTut && !TutorialsManager.Instance.IsCompleted(TutorialsGroup.SUMMON_HERO_X10_HOME);
    }

    private static void Pay(SummonKind kind, Price? price)
    {
        if (price == null)
            kind.Daily?.Spend();
        else
            Checkout.Pay(price.Value);
    }

    private static void Grant(SummonKind kind, int count, bool wasPaid, bool show = true)
    {
        (string source, AlignType align) =
            count == SummonKind.Single ? (TrackingConstants.VALUE_EMPTY, AlignType.Horizontal) : ("", AlignType.Cicler);
        for (int i = 0; i < count; i++)
        {
            CheckRewardInfo(LogicAPI.ClaimReward(kind.Draw(count), source, show, align));
            if (wasPaid && kind.CountPaid?.Invoke() is { } bonus)
                LogicAPI.ClaimReward(bonus, source, show, align);
        }
    }

    /// <summary>A lucky summon is a good moment to ask for a rating.</summary>
    private static void CheckRewardInfo(RewardInfo reward)
    {
        int? rank = reward.HeroGiven()?.rank;
        Engine.Log.Info($"REWARD_TYPE_UNLOCK_CHARACTER {rank}");
        if (rank == IDs.RANK_S && !Game.GameConfigGroup.ShowedDailyRate)
            Game.UserGroup.RateCanOpen = true;
    }

    private IEnumerator OpenGem(SummonKind kind, int count, Price? price)
    {
        // A single basic summon is paid as the gate starts to open, and so is owed from then on.
        OwedReward? owed = null;
        if (kind == SummonKind.Basic && count == SummonKind.Single)
        {
            Pay(kind, price);
            owed = new OwedReward(show => Grant(kind, count, wasPaid: price != null, show));
        }
        SoundManager.Instance.PlaySFX(IDs.SOUND_EVOLUTION);
        SetOpening(true);
        yield return Wait.RealSeconds(OpeningSeconds);

        if (owed == null)
            Pay(kind, price);
        SetOpening(false);
        if (owed != null)
            owed.HandOver();
        else
            Grant(kind, count, wasPaid: price != null);
        Refresh();
        Root.MainMenuPanel.CheckNotif();
    }

    private void SetOpening(bool isOpening)
    {
        isOpeningGem = isOpening;
        Lock(isOpening);
        openBallEffect.SetActive(isOpening);
        groupBall.State.Set(isOpening ? Opening : Idle, loop: !isOpening);
        Refresh();
    }

    private void ShowGateWhileOnTop(TessaryBasePanel? _) => groupBall.SetActive(Root.TopPanel == this);
}
