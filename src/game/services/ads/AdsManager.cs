/*
 * Owns the ad clients and their settings, and decides which network shows an ad when the caller
 * names none. Init runs once, makes the mediation client, renews worn weights when they are due
 * and starts the routine that keeps ads loaded. Other clients are made by GetAdClient at their
 * first use, with the settings held at that moment. A client's events are raised again as the
 * manager's own, and each completed ad lowers that network's saved weight, which Draw reads for
 * the next choice.
 */
using System.Collections;
using System.Globalization;

namespace Vellmarch.Services;

/// <summary>Keeps one client for each ad network, keeps their ads loaded, and draws by weight which one shows next.</summary>
public sealed partial class AdsManager : LastingComponent<AdsManager>
{
    private const string LastResetEntry = "lastDateOfAds";
    private const int ResetWeightsAfterHours = 12;
    private const float LoadIntervalSeconds = 20;
    private const int ChancePerWeight = 100;
    /// <summary>
    /// The chance left to a network whose weight is 0 or less, so that it can still be drawn when
    /// it alone is ready.
    /// </summary>
    private const int WornOutChance = 10;

    /// <summary>
    /// Draw walks the networks in this order. None is left out, so it can stand for an empty draw.
    /// </summary>
    private static readonly AdNetwork[] drawOrder =
    [
        AdNetwork.AdNetA,
        AdNetwork.AdNetB,
        AdNetwork.Mediation,
        AdNetwork.AdNetC,
        AdNetwork.OrvelAds,
    ];

    private readonly Dictionary<AdNetwork, AdClient> clients = [];
    /// <summary>
    /// None has no entry, so its client is initialised with null settings.
    /// </summary>
    private readonly Dictionary<AdNetwork, AdSettings> settings = new()
    {
        [AdNetwork.AdNetA] = new AdNetASettings(),
        [AdNetwork.AdNetB] = new AdNetBSettings(),
        [AdNetwork.AdNetC] = new AdNetCSettings(),
        [AdNetwork.OrvelAds] = new OrvelAdsSettings(),
        [AdNetwork.Mediation] = new MediationSettings(),
    };
    private bool initialized;

    public event Action<InterstitialAdNetwork>? onInterstitialAdCompleted;
    public event Action<RewardedAdNetwork>? onRewardedAdSkipped;
    public event Action<RewardedAdNetwork>? onRewardedAdCompleted;

    /// <summary>The live manager; one with default settings is made when no scene holds one.</summary>
    public static new AdsManager Instance
    {
        get
        {
            if (Existing == null)
                Scenes.Keep(new AdsManager().OnNode("Advertising"));
            return LastingComponent<AdsManager>.Instance;
        }
    }

    /// <summary>
    /// These casts rely on CreateAdClient pairing each network with exactly this class; change both
    /// together.
    /// </summary>
    public AdNetAClient AdNetAClient => (AdNetAClient)GetAdClient(AdNetwork.AdNetA);
    public AdNetBClient AdNetBClient => (AdNetBClient)GetAdClient(AdNetwork.AdNetB);
    public AdNetCClient AdNetCClient => (AdNetCClient)GetAdClient(AdNetwork.AdNetC);
    public OrvelAdsClient OrvelAdsClient => (OrvelAdsClient)GetAdClient(AdNetwork.OrvelAds);
    public MediationClient MediationClient => (MediationClient)GetAdClient(AdNetwork.Mediation);

    public void Init()
    {
        if (initialized)
            return;
        // Set before the work, so a second call, such as OnStart after an early Init, starts no
        // second loading routine.
        initialized = true;
        GetAdClient(AdNetwork.Mediation);
        CheckToResetAdsWeight();
        StartRoutine(KeepAdsLoaded());
    }

    /// <summary>The network's client, which is made, subscribed and initialised once, at its first use.</summary>
    public AdClient GetAdClient(AdNetwork network)
    {
        if (clients.TryGetValue(network, out AdClient? client))
            return client;
        // Comes before the client is made, because clients report their events through
        // RuntimeHelper.
        RuntimeHelper.Init();
        client = CreateAdClient(network);
        // The events are already subscribed at this point, so one raised during Init is passed on.
        // The client is stored only afterwards: if Init throws, the next call makes a new one.
        client.Init(settings.GetValueOrDefault(network));
        return clients[network] = client;
    }

    /// <summary>The client for a call that names its network.</summary>
    public AdClient GetWorkableAdClient(AdNetwork network) =>
        Enum.IsDefined(network)
            ? GetAdClient(network)
            : throw new NotSupportedException($"No client found for the network:{network}");

    // A client that is already initialised keeps the settings it had.
    public void SetAdNetASettings(AdNetASettings value) => settings[AdNetwork.AdNetA] = value;

    /// <summary>
    /// Draw looks up the settings at each draw, so a new weight counts there even when the client
    /// already exists.
    /// </summary>
    public void SetAdNetBSettings(AdNetBSettings value) => settings[AdNetwork.AdNetB] = value;

    public void SetAdNetCSettings(AdNetCSettings value) => settings[AdNetwork.AdNetC] = value;

    public void SetOrvelAdsSettings(OrvelAdsSettings value) => settings[AdNetwork.OrvelAds] = value;

    public void SetMediationSettings(MediationSettings value) => settings[AdNetwork.Mediation] = value;

    /// <summary>
    /// Drops all subscribers, not just the caller's own.
    /// </summary>
    public void ClearInterAdsCallback() => onInterstitialAdCompleted = null;

    /// <summary>
    /// Looks only at clients that exist already and makes none.
    /// </summary>
    public bool IsAnyInterstitialAdReady() => clients.Values.Any(client => client.IsInterstitialAdReady());

    public bool IsAnyRewardedAdReady() => clients.Values.Any(client => client.IsRewardedAdReady());

    /// <summary>The network that was asked to show, or None when none was ready.</summary>
    public InterstitialAdNetwork ShowInterstitialAdRandomly(string id)
    {
        var chosen = (InterstitialAdNetwork)Draw(
            client => client.IsInterstitialAdReady(),
            each => each.CurInterstitialAdWeight
        );
        if (chosen != InterstitialAdNetwork.None)
            ShowInterstitialAd(id, chosen);
        return chosen;
    }

    /// <inheritdoc cref="ShowInterstitialAdRandomly"/>
    public RewardedAdNetwork ShowRewardedAdRandomly(string id)
    {
        var chosen = (RewardedAdNetwork)Draw(client => client.IsRewardedAdReady(), each => each.CurRewardedAdWeight);
        if (chosen != RewardedAdNetwork.None)
            ShowRewardedAd(id, chosen);
        return chosen;
    }

    /// <summary>
    /// Also makes and initialises the clients that have not been used yet, in order to ask each for
    /// its SDK.
    /// </summary>
    public void ForceLoadAllAds() => LoadAll(AvailableClients());

    protected override void OnStart() => Init();

    private AdClient CreateAdClient(AdNetwork network)
    {
        AdClient client = network switch
        {
            AdNetwork.None => new NoOpClient(),
            AdNetwork.AdNetA => new AdNetAClient(),
            AdNetwork.AdNetB => new AdNetBClient(),
            AdNetwork.AdNetC => new AdNetCClient(),
            AdNetwork.OrvelAds => new OrvelAdsClient(),
            AdNetwork.Mediation => new MediationClient(),
            _ => throw new NotSupportedException($"No client implemented for the network:{network}"),
        };
        // The subscribers hear of the ad before the weight goes down. With a weight of 1, one
        // completed ad brings it to 0, and the network's chance falls from 100 to 10.
        client.InterstitialAdCompleted += _ =>
        {
            onInterstitialAdCompleted?.Invoke((InterstitialAdNetwork)network);
            settings[network].CurInterstitialAdWeight--;
        };
        client.RewardedAdCompleted += _ =>
        {
            onRewardedAdCompleted?.Invoke((RewardedAdNetwork)network);
            settings[network].CurRewardedAdWeight--;
        };
        // A skipped video leaves the weight as it was.
        client.RewardedAdSkipped += _ => onRewardedAdSkipped?.Invoke((RewardedAdNetwork)network);
        return client;
    }

    /// <summary>
    /// Picks one of the ready networks by its share of the total chance. With AdNetA at weight 1
    /// and Mediation worn out, the chances are 100 and 10: a roll of 104 leaves 4 after AdNetA,
    /// then -6 after Mediation, which is chosen. With none ready the result is None, the enum's
    /// default.
    /// </summary>
    private AdNetwork Draw(Func<AdClient, bool> isReady, Func<AdSettings, int> weightOf)
    {
        AdNetwork[] ready =
        [
            .. drawOrder.Where(network => clients.TryGetValue(network, out AdClient? client) && isReady(client)),
        ];
        int roll = Rand.Range(0, ready.Sum(Chance));
        // The roll is reduced as the networks are passed, so this must run once, over the same
        // chances that were summed.
        return ready.FirstOrDefault(network => (roll -= Chance(network)) < 0);

        // A weight of 2 gives 200, while 0 and -3 both give 10.
        int Chance(AdNetwork network) =>
            weightOf(settings[network]) is > 0 and int weight ? weight * ChancePerWeight : WornOutChance;
    }

    private void CheckToResetAdsWeight()
    {
        // A missing or unreadable date leaves the earliest DateTime, which is far more than 12
        // hours ago, so the weights are reset.
        DateTime.TryParse(Prefs.GetString(LastResetEntry, ""), CultureInfo.InvariantCulture, out DateTime lastReset);
        // A reset saved as later than now is no reset that happened.
        if ((Clock.Now - lastReset).TotalHours is >= 0 and <= ResetWeightsAfterHours)
            return;
        foreach (AdSettings each in settings.Values)
            each.ResetCurWeight();
        // Written only after a reset, so the hours count from the last reset and not from the last
        // start. Saving and reading share the invariant culture, so a change of language does not
        // spoil the date.
        Prefs.SetString(LastResetEntry, Clock.Now.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The clients of the networks whose SDK this build has, in the order of their values.</summary>
    private AdClient[] AvailableClients() =>
        [.. Enum.GetValues<AdNetwork>().Where(network => GetAdClient(network).IsSdkAvail).Select(GetWorkableAdClient)];

    /// <summary>
    /// A client skips a type that is already loaded, so repeated passes fill only the gaps.
    /// </summary>
    private static void LoadAll(AdClient[] available)
    {
        foreach (AdClient client in available)
        {
            if (client.IsValid(AdType.Interstitial))
                client.LoadInterstitialAd();
            if (client.IsValid(AdType.Rewarded))
                client.LoadRewardedAd();
        }
    }

    // The networks are looked up once: which SDKs a build has does not change while it runs.
    private IEnumerator KeepAdsLoaded()
    {
        // Gives way once before the remaining clients are made, so settings handed over in the
        // meantime still reach them; the mediation client was already made in Init.
        yield return null;
        AdClient[] available = AvailableClients();
        while (true)
        {
            LoadAll(available);
            yield return Wait.Seconds(LoadIntervalSeconds);
        }
    }
}
