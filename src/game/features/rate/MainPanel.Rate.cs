namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public RatePanel RatePanel { get; private set; } = null!;

    /// <summary>Asks for a rating if the player may be asked, at most once a day, and only where the game has a page to rate it on.</summary>
    public void ShowRatePanelIfAvailable()
    {
        bool mayAsk =
            Game.UserGroup.RateCanOpen
            && !Game.GameConfigGroup.ShowedDailyRate
            && AppSettings.Names(AppSettings.Instance.storePageUrl);
        Game.UserGroup.RateCanOpen = false;
        if (!mayAsk)
            return;
        Push(RatePanel);
        Game.GameConfigGroup.AddCountShowRate();
    }
}
