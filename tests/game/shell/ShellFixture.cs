using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

/// <summary>What the tests of the main road share.</summary>
public abstract class ShellFixture
{
    protected static GameData Game => GameData.Instance;

    /// <summary>The text of the message on top of the scene's root, or null when something else is there.</summary>
    protected static string? Warning => (RootPanel.Current?.TopPanel as MessagesPopup)?.txtContent.Text;

    protected static int Reports(string text) => ServiceLog.Latest.Count(line => line.Contains(text));

    protected static DriverOptions At(string time) =>
        new() { StartsAt = new DriverOptions().StartsAt.Date + TimeSpan.Parse(time) };

    protected static void SwitchMapOff(GameData _) => GameOrvelData.instance.GameRemoteConfig.Function_ShowMap = false;

    protected static void EmptyFormation(GameData game) =>
        game.HeroesGroup.SaveEquippedHeros(HeroesGroup.ToPlaces(new HeroData?[Constants.MAX_HEROES_CAN_EQUIP]), 0);
}
