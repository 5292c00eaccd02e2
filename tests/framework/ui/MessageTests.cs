/*
 * Drives a MessagesManager through its warning bubble, its pointer boards and its toast. The
 * constructor hands it two plates and a board template and lets two steps go by; each test then
 * shows something, taps or lets time pass, and reads the state of the plates or boards. xUnit
 * builds a new instance of the class for each test, so the plates are new every time.
 */
using Utilities.Messages;

namespace Utilities.Tests;

public class MessageTests : FrameworkFixture
{
    private readonly Box target = new Box().Sized(200, 100).Pin(Anchor.BottomLeft, 540, 960);
    private readonly ImageWithText bubble = Plate();
    private readonly ImageWithText toast = Plate();
    private readonly MessagesManager messages;

    public MessageTests()
    {
        messages = new MessagesManager(bubble, toast, Template.Of(Board)).OnBox().Fill();
        Scenes.Current.Add(Canvas.Create().Holding(target, messages));
        Step(2);
    }

    [Fact]
    public void APressOutsideTheBubbleClosesItAndItsBlocker()
    {
        // The bubble is 300 wide and centred, so its right edge is at x = 150: the tap at 140
        // lands inside and leaves it open, the one at 160 closes it.
        messages.ShowWarningBubble(null, new("No", new(300, 100), blockInput: true));
        Tap(new Vector2(140, 0));
        Assert.True(bubble.IsActive());
        Tap(new Vector2(160, 0));
        Assert.False(bubble.IsActive());
        Assert.Null(Canvas.HitTest(Vector2.Zero));
    }

    [Fact]
    public void ABoardIsReusedByIdAndStandsBesideItsTarget()
    {
        var first = messages.ShowNotificationBoard(new(1) { target = target, alignment = PointerAlignment.Top });
        var board = messages.ShowNotificationBoard(
            new(1)
            {
                target = target,
                alignment = PointerAlignment.BotLeft,
                message = "Here",
                size = new(100),
            }
        );
        Step(6);
        Assert.Same(first, board);
        Assert.Equal(
            (new Vector2(-50, -50), -235f),
            (board.RectPointer.CanvasRect.Center.Round(1), board.RectPointer.Rotation)
        );
        Assert.Equal(new Vector2(-80, -80), board.RectMessage.CanvasRect.Center.Round(1));
        // Id 2 is new and is given no message, so its message box stays hidden.
        Assert.False(messages.ShowNotificationBoard(new(2) { target = target }).RectMessage.Active);
    }

    [Fact]
    public void ASecondToastRestartsTheCountdown()
    {
        messages.ShowToastMessage("one", 2);
        Pass(1);
        messages.ShowToastMessage("two", 2);
        // The first toast alone would have ended at 2 s. At 2.9 s the second is 1.9 s old and
        // still up; at 3.2 s it is past its own 2 s.
        Pass(1.9f);
        Assert.Equal((true, "two"), (toast.IsActive(), toast.label.Text));
        Pass(0.3f);
        Assert.False(toast.IsActive() || messages.Enabled);
    }

    private static ImageWithText Plate() => new ImageWithText().OnBox().Holding(new Label().OnBox());

    private static MessageWithPointer Board()
    {
        var plate = Plate();
        return new MessageWithPointer(new Box(), plate.Box, plate.label).OnBox();
    }
}
