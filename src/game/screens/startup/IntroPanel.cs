using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>The first screen of a launch: it sets a new player up and hands over to the loading screen.</summary>
public sealed class IntroPanel : TessaryBasePanel
{
    /// <param name="title">The title that was shown while the game was read; its heroes come in now.</param>
    public IntroPanel(TitleView title)
    {
        Node.Active = true;
        this.Holding(title, LoadingPanel = new LoadingPanel());
        title.BringInHeroes(TitleView.PosterHeroes);
    }

    public LoadingPanel LoadingPanel { get; }

    private static GameData Game => GameData.Instance;

    /// <summary>Gives a player who has no hero the first one, placed in the campaign's formation.</summary>
    public static void GrantFirstHero()
    {
        if (Game.HeroesGroup.GetAllHeroDatasCache().Count > 0)
            return;
        LogicAPI.ClaimReward(Game.HeroesGroup.SummonByPowerFragment(), "Intro", showFx: false);
        LogicAPI.LoadAllHeroToFormation();
    }

    public override void Init()
    {
        Localization.UseSystemLanguage();
        PushPanelToTop(LoadingPanel);
        Game.MissionsGroup.IsWinIntroMission();
        if (!Game.UserGroup.OpenGameBefore && Game.MissionsGroup.IsFirstMission())
        {
            GrantFirstHero();
            AttributionManager.LogFirstOpenApp();
            Backends.Attribution.TrackFirstOpenWithSecondService();
        }
        LoadingPanel.LoadHomeScene();
        AttributionManager.LogOpenApp();
        Game.UserGroup.OpenGameBefore = true;
    }
}
