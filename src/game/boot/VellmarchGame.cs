using Vellmarch.Online;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch;

/// <summary>The game's one entry point. A host begins a run, calls <see cref="Start"/>, and steps the run.</summary>
public static class VellmarchGame
{
    public const string Splash = "Splash";
    public const string Home = "Home";
    public const string GamePlay = "GamePlay";
    public const string ServerConsole = "ServerConsole";

    /// <summary>What the splash shows first, before the game is read.</summary>
    public static IReadOnlyList<Sprite> FirstPictures => TitleView.Pictures;

    /// <param name="firstScene">
    /// Any but the splash skips the intro, and with it a new player's first hero. The splash reads the game itself, after its first
    /// frame; any other is built on a game already read.
    /// </param>
    public static void Start(string firstScene = Splash)
    {
        ButtonSound.Play = () => SoundManager.Instance.PlaySFX(IDs.SOUND_BUTTON_CLICK, volume: 1);
        Scenes.Register(Splash, SplashScene.Build);
        Scenes.Register(Home, HomeScene.Build);
        Scenes.Register(GamePlay, GameplayScene.Build);
        Scenes.Register(ServerConsole, PvPServerTestManager.Build);
        if (firstScene != Splash)
        {
            if (!ReadSave())
                return;
            BuildLastingObjects();
            GameInitializer.Instance.Init();
        }
        Scenes.Start(firstScene);
    }

    /// <summary>Reads the settings, the content and the save.</summary>
    /// <returns>False for faulty content: the run has then been told to quit.</returns>
    public static bool ReadSave()
    {
        AppSettings.Instance.Apply();
        GameSave.ReadAll();
        // Everything else may read the save as it is created.
        Scenes.Keep(new GameData().OnNode());
        return GameData.Exists;
    }

    /// <summary>Builds what lasts from scene to scene, on a save that has been read.</summary>
    public static void BuildLastingObjects()
    {
        Scenes.Keep(Canvas.Create(SystemPanel.LayerOrder).Holding(new SystemPanel()));
        Scenes.Keep(new GameInitializer().OnNode());
        Scenes.Keep(new SoundManager().OnNode());
        Scenes.Keep(
            new CloudManager()
                .OnNode("Services")
                .Plus(
                    new SocialManager(),
                    new AdsManager(),
                    new AdsHelper(),
                    new ETTracking(),
                    new MobileNotificationManager()
                )
        );
        // What reading made is garbage now, and so is any run that this process ended before.
        MiscHelper.CollectGC();
    }

    /// <summary>Starts the save, the sound and the services with no screen, for trying one thing on its own.</summary>
    public static void StartOnEmptyStage()
    {
        const string stage = "Stage";
        Scenes.Register(stage, _ => { });
        Start(stage);
    }
}
