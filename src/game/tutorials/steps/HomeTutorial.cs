using System.Collections;
using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>A script of the home scene.</summary>
public abstract class HomeTutorial(int id) : TutorialController(id)
{
    protected static MainPanel Home => MainPanel.instance;
    protected static MainMenuPanel Menu => Home.MainMenuPanel;

    /// <summary>Waits until the player has closed whatever covers the menu.</summary>
    protected static IEnumerator AtTheMenu()
    {
        yield return OnTop(Menu);
        // The menu holds off taps until its tutorial has come up, and the first arrow must answer at once.
        Menu.imgLockForLoading.Active = false;
    }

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
        // The start screen is only made when it first opens, and it locks itself.
        yield return Point(next.btnPlay, Alignment.Bot).Until(() => Home.MissionDetailPanel.IsLive);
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
