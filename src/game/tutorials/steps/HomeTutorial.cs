using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>A script of the home scene.</summary>
public abstract class HomeTutorial(int id) : TutorialController(id)
{
    protected static MainPanel Home => MainPanel.instance;
    protected static MainMenuPanel Menu => Home.MainMenuPanel;

    /// <summary>Leads from the menu into the next battle, and finishes the tutorial with the last tap.</summary>
    protected IEnumerator IntoBattle()
    {
        if (!Remote.Function_ShowMap)
        {
            TutorialsManager.ShowPlayOnGameplay = true;
            yield return Point(Menu.btnFight).ToFinish();
            yield break;
        }
        yield return Point(Menu.btnFight).UntilInside(Home.MapPanel);
        if (Home.MapPanel.btnMissions.Find(stop => stop.btnPlay is { IsEnabled: true, IsLive: true }) is not { } next)
        {
            End(true);
            yield break;
        }
        yield return Point(next.btnPlay, Alignment.Bot).UntilInside(Home.MissionDetailPanel);
        yield return Point(Home.MissionDetailPanel.btnPlay, Alignment.Bot).ToFinish();
    }

    /// <summary>Leads out of a screen by its way back to the menu, and on into the next battle.</summary>
    protected IEnumerator BackAndBattle(Button btnMain, TessaryBasePanel screen)
    {
        yield return Point(btnMain).UntilOutOf(screen);
        yield return IntoBattle();
    }

    /// <summary>Finishes the tutorial, and starts whichever was waiting for that.</summary>
    protected void HandOver()
    {
        End(true);
        Manager.Ready();
    }
}
