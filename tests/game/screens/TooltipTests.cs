/*
 * Exercises the layer above the home screen: the notification board with its pointer, the list of
 * options, and the effects that fly when something is gained. The tests open these through the
 * home panel, let time pass for typing or motion, then tap and look at what is still live.
 * Callbacks are recorded in local counters and lists, so a missing or repeated call shows up.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class TooltipTests
{
    [Fact]
    public void A_board_points_and_types_and_lets_taps_through_to_its_target()
    {
        using Driver driver = Driver.AtHome(Save.New);
        MainPanel home = driver.Home;
        Box target = driver.Menu.btnInventory.Box;
        MessageWithPointer board = home.ShowNotificationBoard(target, "Seventeen letters", Alignment.Top, default);
        driver.Wait(0.15f);
        // The message has 17 characters, so the last one is still to be typed.
        Assert.Equal(16, board.txtMessage.VisibleCharacters);
        Vector2 fromTarget = Driver.PlaceOf(board.RectPointer) - Driver.PlaceOf(target);
        // Half of both heights between the centres means that the pointer's edge touches the
        // target's.
        Assert.Equal((target.Height + board.RectPointer.Height) / 2, fromTarget.Y, 1);

        // The mask hint reuses the same board instance, so a change to either use affects the
        // other.
        Assert.Same(board, home.ShowMaskHint(HoledLayerMask.Create()));
        Assert.Equal(new Vector2(144, 450), board.RectMessage.AnchoredPosition);
        home.ShowNotificationBoard(target, "  ", Alignment.Top, default);
        Assert.False(board.RectMessage.Active);

        driver.Tap(driver.Menu.btnInventory);
        Assert.True(home.InventoryPanel.IsLive && home.UITooltips.IsShowingNotification());
        int skips = 0;
        home.UITooltips.Skipped.Add(() => skips++);
        // The second tap of a double tap must not report another skip.
        driver.DoubleTap(board.btnSkip);
        Assert.Equal(1, skips);
        home.HideNotificationBoard();
        Assert.False(home.UITooltips.IsShowingNotification());
    }

    [Fact]
    public void A_list_of_options_closes_on_a_choice_on_cancel_and_unless_locked_on_a_tap_elsewhere()
    {
        using Driver driver = Driver.AtHome(Save.New);
        UITooltips layer = driver.Home.UITooltips;
        List<string> heard = [];
        void Show() =>
            driver.Home.ShowOptionsToolTip(
                driver.Menu.btnSummonGate.Box,
                [new(Art.Icons.Menu.Gear, 1, "Gear", () => heard.Add("chosen"))],
                cancel: () => heard.Add("cancelled")
            );
        // Reopens the list for every case and lets it settle before the tap; the result tells
        // whether the list is still live.
        bool StaysAfter(Action tap)
        {
            Show();
            driver.Wait(0.3f);
            tap();
            return layer.OptionsGrid.IsLive;
        }

        Assert.False(StaysAfter(() => driver.Tap(layer.OptionsGrid.GetListItem()[0])));
        Assert.False(StaysAfter(() => driver.Tap(layer.btnCancelOption)));
        Assert.False(StaysAfter(() => driver.Tap(driver.Menu.btnMainMenu)));
        layer.LockOptionsGrid(true);
        Assert.True(StaysAfter(() => driver.Tap(driver.Menu.btnMainMenu)));
        // Two entries for four taps: a tap elsewhere calls neither callback, whether it closes the
        // list or not.
        Assert.Equal(["chosen", "cancelled"], heard);
    }

    [Fact]
    public void Flying_coins_end_at_their_counter_and_anything_else_above_its_start()
    {
        using Driver driver = Driver.AtHome(Save.New);
        Box start = driver.Menu.btnFight.Box;
        driver.Home.SpawnEffect(start, RewardInfo.Currency(IDs.CURRENCY_COIN, 5));
        driver.Home.SpawnEffect(start, RewardInfo.Currency(IDs.CURRENCY_GEM, 5));
        driver.Wait(1.1f);

        IReadOnlyList<Node> items = driver.Home.UIEffects.Node.Children;
        Assert.DoesNotContain(items, item => item.Active);
        // Finished items are switched off but keep their last position, in spawning order: coins
        // first, then gems, which end one unit above their start.
        Assert.InRange(Vector2.Distance(items[0].Position, driver.Menu.purse.coinView.Node.Position), 0, 0.01f);
        Assert.InRange(Vector2.Distance(items[1].Position, start.Position + Vector2.UnitY), 0, 0.01f);
    }
}
