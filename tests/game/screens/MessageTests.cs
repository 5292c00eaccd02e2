/*
 * Opens three warnings on a root panel that has no base screen and closes them with back, the yes
 * button and a tap outside, reading the shown text after each step to prove the order.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class MessageTests
{
    [Fact]
    public void Messages_show_one_at_a_time_and_one_queued_by_an_action_waits_its_turn()
    {
        var root = new BareRoot();
        using Driver driver = Driver.OfScene(scene => scene.Add(Canvas.Create().Holding(root)));
        MessagesPopup popup = root.MessagesPopup;
        // Its action queues "third" while "second" already waits; canIgnore false keeps it up
        // through back.
        root.ShowWarningPopup("first", () => root.ShowWarningPopup("third"), canIgnore: false);
        root.ShowWarningPopup("second");

        driver.Back();
        Assert.Equal("first", popup.txtContent.Text);
        driver.Tap(popup.btnYes);
        Assert.Equal("second", popup.txtContent.Text);
        driver.TapAt(new Vector2(0, -900));
        Assert.Equal("third", popup.txtContent.Text);
        driver.Back();
        Assert.Null(root.TopPanel);
    }

    private sealed class BareRoot : RootPanel
    {
        protected override TessaryBasePanel? BaseScreen => null;

        protected override void Open() { }

        protected override void BackOnBaseScreen() { }
    }
}
