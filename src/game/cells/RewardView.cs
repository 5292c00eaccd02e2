using IEnumerator = System.Collections.IEnumerator;

namespace Vellmarch.UI;

/// <summary>The card of a reward. A tap opens its details, and a hero's card can be turned over in a reveal.</summary>
public sealed class RewardView : CardView
{
    private const float CountSeconds = 1;
    private const float FlipSeconds = 1;

    // Sizes at the standard size. A whole thing fills the frame but for a border, whose width stays the same at any
    // size; a thing counted out stands higher, over its amount.
    private const float MediumIcon = 140;
    private const float SmallIcon = 90;
    private const float IconRise = 16;
    private const float BorderWidth = 20;

    public readonly Image imgElement;
    public readonly Image imgRankElement;
    public readonly Image imgFragment;
    public readonly Label txtQuantity;
    public readonly Stack imgRewarded;

    /// <summary>Counts the amount up from 0.</summary>
    public bool tweenValue = true;

    /// <summary>Writes large amounts short, as 12.5K.</summary>
    public bool formatKKK = true;

    private Tween? countUp;
    private ParticleSystem? effect;

    /// <summary>The icon shows a hero's silhouette, which the layout leaves alone.</summary>
    private bool isPlayWho;

    public RewardView(float size = StandardSize)
        : base(size)
    {
        Square.Holding(
            imgRankElement = RankMark().At(-76, 76),
            imgElement = ElementMark(),
            imgFragment = Kit.Icon(Art.Ui.Cards.Fragment, 60).At(-68, -64).Hidden(),
            txtQuantity = Number(Anchor.Center),
            imgRewarded = Kit.Veil(Kit.Icon(Art.Ui.Marks.Tick, 110)).Hidden()
        );
        CanShowInfor = true;
    }

    public RewardInfo? Reward { get; private set; }

    private float BigIcon => StandardSize - BorderWidth / Scale;

    /// <summary>Whether a tap opens the reward's details. If not, it goes to the button that the card lies on.</summary>
    public bool CanShowInfor
    {
        get;
        set => TakesTaps = field = value;
    }

    /// <summary>Shows a reward. The card is laid out on the next frame, even while it is hidden.</summary>
    /// <param name="showValue">Whether the amount is written; without it the icon takes the whole frame.</param>
    public void Init(RewardInfo reward, bool showValue = true)
    {
        isPlayWho = false;
        Reward = reward;
        StopAllRoutines();
        CoroutineUtil.StartCoroutine(LayOutNextFrame(reward, showValue));
    }

    public void SetRewadInPvP(RewardInfo reward, bool rewarded)
    {
        SetRewarded(rewarded);
        Init(reward);
    }

    /// <summary>Ticks the reward off as collected.</summary>
    public void SetRewarded(bool rewarded) => imgRewarded.SetActive(rewarded);

    public void OnClickEvent()
    {
        if (!CanShowInfor || Reward is not { } reward || RootPanel.Current is not { } root)
            return;
        switch (reward.Type)
        {
            case IDs.REWARD_TYPE_CURRENCY:
                root.ShowItemDetailPanel(null, reward.Id);
                break;
            case IDs.REWARD_TYPE_TRAP when GameData.Instance.BaseGroup.GetTrapData(reward.Id) is { } trap:
                root.ShowItemDetailPanel(trap, reward.Id);
                break;
            case IDs.REWARD_TYPE_GEAR when reward.GearShown() != null:
                root.ShowGearDetailPanel(new GearData(0, reward.Id));
                break;
            default:
                root.ShowItemOtherDetailPanel(reward);
                break;
        }
    }

    /// <summary>Hides a hero behind the silhouette of its rank, or shows it again.</summary>
    public void PlayGuestWhoEffect(bool showWho)
    {
        if (Reward?.HeroGiven() is not { } hero)
            return;
        isPlayWho = showWho;
        imgIcon.Sprite = showWho ? AssetsCollection.instance.GetHeroWhoSpriteByRank(hero.rank) : hero.GetIcon();
        imgIcon.SetActive(true);
        imgElement.SetActive(!showWho);
    }

    /// <summary>Light gathers on the silhouette, bursts, and leaves the hero shining.</summary>
    public void PlayFlipWhoEffect()
    {
        if (Reward?.HeroGiven() != null)
            StartRoutine(Flip());
    }

    public void PlayEffectOpen() => PlayEffectOfRank(AssetsCollection.instance.GetHeroCardEffectOpenByRank);

    public void PlayEffectLoop() => PlayEffectOfRank(AssetsCollection.instance.GetHeroCardEffectLoopByRank);

    protected override void BtnChoice_Pressed() => OnClickEvent();

    private IEnumerator LayOutNextFrame(RewardInfo reward, bool showValue)
    {
        yield return null;
        // A card given another reward since is laid out for that one in its own turn.
        if (this.IsAlive() && Reward == reward)
            LayOut(reward, showValue);
    }

    private void LayOut(RewardInfo reward, bool showValue)
    {
        PlayEffect(null);
        HeroDefinition? hero = reward.HeroShown();
        if (!isPlayWho)
            imgIcon.Sprite = reward.GetIcon();
        imgIcon.SetActive(imgIcon.Sprite != null);
        (float size, float y) = reward.Type switch
        {
            IDs.REWARD_TYPE_CURRENCY or IDs.REWARD_TYPE_EXP_USER when showValue => (SmallIcon, IconRise),
            IDs.REWARD_TYPE_TRAP or IDs.REWARD_TYPE_VIP => (MediumIcon, IconRise),
            _ => (BigIcon, 0),
        };
        imgIcon.Sized(size).At(0, y);

        SetImgRank(Rarity.Of(reward));
        Show(imgElement, hero?.GetElementIcon());
        Show(imgRankElement, hero?.GetRankElementIcon());
        imgFragment.SetActive(reward.Type == IDs.REWARD_TYPE_FRAGMENT);
        txtQuantity.Alignment = reward.Type == IDs.REWARD_TYPE_FRAGMENT || hero != null ? Anchor.Right : Anchor.Center;

        countUp?.Kill();
        txtQuantity.Text = "";
        bool isWhole = reward.Type is IDs.REWARD_TYPE_UNLOCK_CHARACTER or IDs.REWARD_TYPE_GEAR;
        if (!showValue || (isWhole && reward.Value < 2))
            return;
        bool counts = tweenValue && !isWhole;
        ShowQuantity(counts ? 0 : reward.Value);
        if (counts)
            countUp = Tween
                .Int(Node, 0, reward.Value, CountSeconds, ShowQuantity)
                .Unscaled()
                .OnComplete(() => ShowQuantity(reward.Value));
    }

    private void ShowQuantity(int value) => txtQuantity.Text = formatKKK ? value.ToKKK() : value.ToString();

    private IEnumerator Flip()
    {
        PlayGuestWhoEffect(true);
        PlayEffectOpen();
        yield return Wait.RealSeconds(FlipSeconds);
        PlayGuestWhoEffect(false);
        PlayEffectLoop();
    }

    private void PlayEffectOfRank(Func<int, ParticleSystem> effectOf)
    {
        if (Reward?.HeroGiven() is { } hero)
            PlayEffect(effectOf(hero.rank));
    }

    private void PlayEffect(ParticleSystem? next)
    {
        effect?.Hidden().Node.Destroy();
        effect = next;
        if (next != null)
            Square.Holding(next.OnBox("Effect"));
    }
}
