namespace Vellmarch.UI;

/// <summary>A counter that follows a currency, and leads to where more of it can be had.</summary>
public sealed class CurrencyView : View
{
    public readonly Label txtValue;

    /// <summary>Writes large amounts short, as 12.5K.</summary>
    public bool formatKKK = true;

    /// <param name="currencyId">With -1 it shows nothing until <see cref="Init"/>.</param>
    public CurrencyView(int currencyId = -1, bool canBuyMore = true)
    {
        Box counter = Kit.Counter(ImgIcon = Kit.Icon(), txtValue = Kit.Label());
        this.Sized(counter.SizeDelta.X, counter.SizeDelta.Y).Holding(BtnShortcut = Kit.Tappable(counter.Fill()));
        BtnShortcut.Enabled = canBuyMore;
        BtnShortcut.Clicked.Add(OpenShop);
        if (canBuyMore)
        {
            txtValue.Fill(new Edges(76, 0, 52, 0));
            counter.Holding(Kit.Icon(Art.Ui.Marks.Plus.In(Tone.Confirm), 44).Pin(Anchor.Right, -8));
        }
        Init(currencyId);
    }

    public Image ImgIcon { get; }

    public SimpleTextButton BtnShortcut { get; }

    public int CurrencyID { get; private set; }

    public void Init(int currencyId)
    {
        CurrencyID = currencyId;
        ImgIcon.Sprite = AssetsCollection.instance.GetCurrencyIcon(currencyId);
        if (IsLive)
            Refresh();
    }

    public void Refresh()
    {
        int amount = GameData.Instance.CurrenciesGroup.GetValue(CurrencyID);
        txtValue.Text = formatKKK ? amount.ToKKK() : amount.ToString();
    }

    protected override void OnEnable()
    {
        EventDispatcher.AddListener<CurrencyChangedEvent>(OnCurrencyChanged);
        Refresh();
    }

    protected override void OnDisable() => EventDispatcher.RemoveListener<CurrencyChangedEvent>(OnCurrencyChanged);

    private void OnCurrencyChanged(CurrencyChangedEvent e)
    {
        if (e.id == CurrencyID)
            Refresh();
    }

    private void OpenShop()
    {
        if (RootPanel.Current is not MainPanel home)
            return;
        switch (CurrencyID)
        {
            case IDs.CURRENCY_TICKET:
                home.ShowBuyTicketPanel();
                Config.LogEvent(TrackingConstants.CLICK_BUY_FAST_TICKET);
                break;
            case IDs.CURRENCY_GEM:
                home.ShowBuyGemPanel();
                Config.LogEvent(TrackingConstants.CLICK_BUY_GEM);
                break;
            case IDs.CURRENCY_COIN:
                home.ShowBuyCoinPanel();
                Config.LogEvent(TrackingConstants.CLICK_BUY_COIN);
                break;
            case IDs.CURRENCY_EXP_HERO:
                home.ShowBuySpecialPackPanel();
                break;
            default:
                home.ShowStorePanel();
                break;
        }
    }
}
