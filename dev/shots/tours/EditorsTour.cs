/*
 * Photographs the level editor, three other editors and two test scenes, all started through
 * ToolHost on one shared copy of the resources. The level editor runs on the driver that Launch
 * returns; Walk quits it, then opens a new driver for each later screen and disposes of it before
 * the next starts. Open and Play build those drivers, while Settled and Settle hold the walk until
 * an editor has finished its work.
 */
using Vellmarch.Tools;

namespace Vellmarch.Dev;

/// <summary>The designers' four editors, on a copy of the shipped levels, and the two test scenes.</summary>
public sealed class EditorsTour : Tour
{
    /// <summary>
    /// The first read of Value makes the copy and later reads return the same folder, so it has to
    /// outlive every driver here and is deleted only when the process exits.
    /// </summary>
    private static readonly Lazy<ProjectFolder> project = new(() =>
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vellmarch-tools-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        var copy = new ProjectFolder(folder.FullName);
        Repository.CopyResources(copy.Resources);
        return copy;
    });

    public override Driver Launch(DriverOptions options) => Open(options, () => new LevelEditor(project.Value));

    public override void Walk(Driver driver, Photographer photos)
    {
        LevelEditor level = Settled<LevelEditor>(driver);
        driver.Tap(level.listBtnMission[2]);
        Settle(driver, level);
        driver.Tap(level.listBtnEnemy[^1]);
        driver.Tap(level.btnAddEnemy);
        Settle(driver, level);
        driver.Tap(level.listBtnMissionEnemy[^1].btnChoice);
        Settle(driver, level);
        driver.Drag(Driver.PlaceOf(level.listBtnBlock[132]), Driver.PlaceOf(level.listBtnBlock[142]));
        photos.Shoot(level);
        // Index 3 is the fourth map, hence the name map4.
        driver.Tap(level.listBtnMap[3]);
        Settle(driver, level);
        photos.Shoot(level, "map4");
        driver.Quit();

        Func<EditorCore>[] others =
        [
            () => new OlderEditor(project.Value),
            () => new DiscoveryEditor(project.Value),
            () => new IntroEditor(project.Value),
        ];
        foreach (Func<EditorCore> editor in others)
        {
            using Driver other = Open(driver.Options, editor);
            // The photographer works with one driver at a time, so it must be handed the new one
            // before the shot.
            photos.Driver = other;
            photos.Shoot(Settled<EditorCore>(other));
        }

        using (Driver battle = Play(driver.Options with { CanvasSize = Canvas.Portrait }, BattleTestScene.Build))
        {
            battle.Wait(4);
            photos.Driver = battle;
            photos.Shoot(Battle.GameplayController.Instance);
        }
        using (Driver recolour = Play(driver.Options with { CanvasSize = Canvas.Portrait }, RecolourTestScene.Build))
        {
            recolour.Wait(2.5f);
            photos.Driver = recolour;
            photos.Shoot(Scenes.Find<SkeletonChangeColorTest>()!);
        }
    }

    private static Driver Open(DriverOptions options, Func<EditorCore> editor) =>
        Play(options with { CanvasSize = ToolHost.Landscape }, ToolHost.OnCanvas(() => editor()));

    private static Driver Play(DriverOptions options, Action<Scene> scene) =>
        new(() => ToolHost.Start(project.Value, scene), options);

    private static T Settled<T>(Driver driver)
        where T : EditorCore
    {
        T editor = driver.Await<T>();
        Settle(driver, editor);
        return editor;
    }

    private static void Settle(Driver driver, EditorCore editor)
    {
        // The step lets the last tap take effect first; without it the wait could end at once, on
        // an editor that has not yet become busy.
        driver.Step();
        driver.Until(() => !editor.IsBusy, within: 60);
    }
}
