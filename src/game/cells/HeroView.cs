namespace Vellmarch.UI;

/// <summary>The card of a hero: portrait, rank, element, level and stars. It is a fifth higher than wide.</summary>
public sealed class HeroView : ChoiceCard<HeroView>
{
    public const float HeightPerWidth = 1.2f;

    private static readonly Sprite[] feet =
    [
        Art.Ui.Cards.Foot,
        .. Enumerable.Range(IDs.RANK_C, IDs.RANK_SS).Select(rank => Art.Ui.Cards.Foot.With($"main=rank{rank}")),
    ];

    public readonly Image imgElement;
    public readonly Image imgRankElement;
    public readonly Image imgEquiped;
    public readonly Image objectUp;
    public readonly Label txtLevel;
    public readonly StarRow stars;

    private const float LevelWidth = 122;

    private readonly Image imgFoot;
    private readonly Image imgLevel;
    private IHeroNotices? notices;
    private bool isListening;
    private bool canUpdateArrow = true;

    public HeroView(float size = StandardSize)
        : base(size, foot: StandardSize * (HeightPerWidth - 1))
    {
        Square.Holding(
            imgFoot = Kit.Picture(feet[0]).At(0, -95),
            imgLevel = FootShadow().Hidden(),
            stars = Kit.Stars(38).At(0, -115).Hidden(),
            imgRankElement = RankMark(),
            imgElement = ElementMark(),
            imgEquiped = EquippedMark().At(68, -60),
            // It stops short of the equipped mark, and a long level shrinks to fit.
            txtLevel = Number(Anchor.Left, Theme.CaptionSize).Wide(LevelWidth).At(LevelWidth / 2 - 80, 18),
            objectUp = Kit.Icon(Art.Ui.Marks.Up, 60).At(-74, 8).Hidden()
        );
        imgFoot.Node.SetAsFirstSibling();
        imgNoti.At(-18, -82);
    }

    /// <summary>None for an empty card.</summary>
    public HeroData? heroData { get; private set; }

    /// <summary>Whether an arrow advises to put the hero into the formation or to take it out.</summary>
    public bool ShowsArrow { get; init; }

    /// <summary>Whether the hero is among the strongest, who belong in the formation.</summary>
    public bool isTOPHero
    {
        get;
        set
        {
            field = value;
            UpdateArrow();
        }
    }

    /// <summary>Shows a hero. What a tap does and the highlight stay as they were.</summary>
    /// <param name="panel">The screen that the card is on; one that is an <see cref="IHeroNotices"/> sets its dot.</param>
    public void Init(HeroData? hero, PanelController? panel = null)
    {
        (heroData, notices) = (hero, panel as IHeroNotices);
        Refresh();
    }

    /// <summary>Shows a hero whose tap reports the card.</summary>
    public void Init(HeroData? hero, PanelController? panel, Action<HeroView>? choiceAction, bool add = false)
    {
        Init(hero, panel);
        SetChoiceMode(choiceAction);
        UpdateAdd(add);
    }

    /// <summary>Shows a hero whose tap adds it to a selection or takes it out.</summary>
    public void Init(HeroData? hero, PanelController? panel, Action<HeroView, bool> addAction, bool add = false)
    {
        Init(hero, panel);
        SetToggleMode(addAction, add);
    }

    public void Refresh()
    {
        if (heroData is { } hero)
        {
            SetImgRank(hero.Rank);
            ShowPortrait(hero.GetIcon());
            stars.Show(hero.star, hero.GetMaxStars());
        }
        else
        {
            ShowVacant();
        }
        imgFoot.Sprite = feet[FrameRank];
        Show(imgElement, heroData?.GetElementIcon());
        Show(imgRankElement, heroData?.GetRankElementIcon());
        txtLevel.Text = heroData == null ? "" : Text.Common.Level(heroData.levelUnlocked);
        imgLevel.SetActive(heroData != null);
        stars.SetActive(heroData != null);
        SetEquipedSize(heroData?.IsEquipped() == true);
        ShowHeroBtn();
        Listen(IsLive);
    }

    public void SetEmpty() => Init(null);

    public void ShowLevel(bool show) => txtLevel.SetActive(show);

    /// <summary>Sets the highlight without changing <see cref="ChoiceCard{TSelf}.add"/>.</summary>
    public void UpdateAdd(bool add)
    {
        imgHighlight.SetActive(add);
        UpdateArrow();
    }

    /// <summary>Sets the mark of a hero who is in a formation.</summary>
    public void SetEquipedSize(bool equip)
    {
        imgEquiped.SetActive(equip);
        UpdateArrow();
    }

    /// <summary>Shows or hides the arrow for good.</summary>
    public void ActiveArrow(bool active)
    {
        objectUp.SetActive(active);
        canUpdateArrow = false;
    }

    public void UpdateArrow()
    {
        if (!ShowsArrow || !canUpdateArrow)
            return;
        bool isPlaced = imgEquiped.Node.Active;
        objectUp.Sprite = isPlaced ? Art.Ui.Marks.Down : Art.Ui.Marks.Up;
        objectUp.SetActive(heroData != null && isPlaced != isTOPHero);
    }

    public void ShowHeroBtn()
    {
        if (heroData == null)
            imgNoti.SetActive(false);
        else if (notices != null)
            imgNoti.SetActive(heroData.IsEquipped() && notices.HasNotice(heroData));
    }

    protected override void OnEnable()
    {
        ShowHeroBtn();
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool isOnShow)
    {
        bool wanted = isOnShow && notices != null && heroData?.IsEquipped() == true;
        if (wanted == isListening)
            return;
        isListening = wanted;
        if (wanted)
        {
            EventDispatcher.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);
            EventDispatcher.AddListener<ChangeGearEvent>(OnGearChanged);
        }
        else
        {
            EventDispatcher.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);
            EventDispatcher.RemoveListener<ChangeGearEvent>(OnGearChanged);
        }
    }

    private void OnCurrencyChanged(CurrencyChangedEvent e)
    {
        if (e.id is IDs.CURRENCY_COIN or >= IDs.CURRENCY_EXP_HERO and <= IDs.CURRENCY_DUST_LAVA)
            ShowHeroBtn();
    }

    private void OnGearChanged(ChangeGearEvent e) => ShowHeroBtn();
}
