/*
 * Draws a discovery's card for the island page and passes the discovery to the open callback when
 * the card is tapped. The constructor sets what stays the same, the name and the island, while
 * Refresh sets what depends on the weekday and must be called before the card's status means
 * anything. ShowIsland and Entries are static because the level page uses them for its own figure
 * and count.
 */
namespace Vellmarch.UI;

/// <summary>The card of a discovery: its island, and today's entries or else the days on which it opens.</summary>
public sealed class DiscoveryView : View
{
    private const string Idle = "idle";

    public readonly Label txtStatus;
    public readonly Label txtInfo;
    public readonly SimpleTextButton btnOpen;

    private readonly SkeletonAnimation model;
    private readonly Image card;
    private readonly Image light;
    private readonly Image padlock;

    public DiscoveryView(DiscoveryData discovery, Action<DiscoveryData> open)
    {
        Discovery = discovery;
        this.Fill()
            .Holding(
                btnOpen = Kit.Tappable(
                    card = Kit.Picture(Art.Ui.Frames.Card).Fill(),
                    light = Kit.Rays(Color.White.WithAlpha(0.4f), 440).At(0, 60),
                    model = new SkeletonAnimation().OnBox().Scaled(0.95f).At(0, 34),
                    Kit.Tag(padlock = Kit.Icon(Art.Ui.Marks.Lock, 36), txtStatus = Kit.Small())
                        .Pin(Anchor.TopLeft, 18, -18),
                    Kit.Column(6, Kit.Heading(discovery.NameLocal).OneLine(), txtInfo = Kit.Small().OneLine())
                        .FillWidth(Theme.Gap)
                        .Pin(Anchor.Bottom, 0, 32)
                )
            );
        ShowIsland(model, discovery);
        btnOpen.Clicked.Add(() => open(discovery));
    }

    public DiscoveryData Discovery { get; }

    /// <summary>
    /// The skeleton is found by the discovery's Id, so each discovery needs one at the matching
    /// path.
    /// </summary>
    public static void ShowIsland(SkeletonAnimation figure, DiscoveryData discovery) =>
        figure.Show(SkeletonData.Load($"discovery/sites/site{discovery.Id}"), Idle);

    /// <summary>Today's entries that are left, over the day's limit.</summary>
    public static string Entries(DiscoveryData discovery) =>
        $"{discovery.LimitInDay - discovery.CountClaimInDay}/{discovery.LimitInDay}";

    /// <summary>
    /// The weekday must use the same numbering as DaysOpen, where Monday is 2 and Saturday is 7.
    /// </summary>
    public void Refresh(int dayOfWeek)
    {
        bool isOpen = Discovery.DaysOpen.Contains(dayOfWeek);
        txtStatus.Tinted(isOpen ? Theme.Good : Theme.Muted).Text = Localization.Get(
            isOpen ? Localization.OPEN : Localization.CLOSE
        );
        // An open card shows entries left over the limit, so one used out of three reads 2/3. A
        // closed one lists its days, and the longer text gets the smallest font to stay on its
        // single line.
        txtInfo.Tinted(isOpen ? Theme.Gold : Theme.Muted).Text = isOpen
            ? Entries(Discovery)
            : $"{Localization.Get(Localization.OPEN_ON)} {string.Join(", ", Discovery.DaysOpen.Select(DayName))}";
        txtInfo.FontSize = isOpen ? Theme.BodySize : Theme.SmallestTextSize;
        // This is what keeps a closed discovery from being opened; the lock, grey tint and frozen
        // figure below only show it.
        btnOpen.Enabled = isOpen;
        card.Sprite = Art.Ui.Frames.Card.In(isOpen ? Tone.Special : Tone.Quiet);
        light.SetActive(isOpen);
        padlock.SetActive(!isOpen);
        // A time scale of zero stops the idle animation on a closed island.
        model.TimeScale = isOpen ? 1 : 0;
        model.Color = isOpen ? Color.White : Theme.Muted;
        model.Box.Grey = !isOpen;
    }

    /// <summary>
    /// Turns a weekday number into its localised name. Any number outside 2 to 7, including 1,
    /// becomes Sunday.
    /// </summary>
    private static string DayName(int day) =>
        Localization.Get(
            day switch
            {
                2 => Localization.MON,
                3 => Localization.TUE,
                4 => Localization.WED,
                5 => Localization.THU,
                6 => Localization.FRI,
                7 => Localization.SAT,
                _ => Localization.SUN,
            }
        );
}
