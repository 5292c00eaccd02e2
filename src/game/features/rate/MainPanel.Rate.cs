namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public RatePanel RatePanel { get; private set; } = null!;

    /// <summary>Asks for a rating if the player may be asked, and at most once a day.</summary>
    public void ShowRatePanelIfAvailable()
    {
        bool mayAsk = Game.UserGroup.RateCanOpen && !Game.GameConfigGroup.ShowedDailyRate;
        Game.UserGroup.RateCanOpen = false;
        if (!mayAsk)
            return;
        Push(RatePanel);
        Game.GameConfigGroup.AddCountShowRate();
    }
}
