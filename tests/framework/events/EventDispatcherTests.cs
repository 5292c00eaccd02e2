namespace Utilities.Tests;

public class EventDispatcherTests : FrameworkFixture
{
    [Fact]
    public void CallsEachListenerOfTheExactClassOnceFromASnapshot()
    {
        string heard = "";
        EventDispatcher.AddListener<BaseEvent>(_ => heard += "base");
        EventDispatcher.AddListener<Ping>(First);
        EventDispatcher.AddListener<Ping>(Second);
        EventDispatcher.AddListener<Ping>(First);
        EventDispatcher.Raise(new Ping());
        EventDispatcher.Raise(new Ping());
        Assert.Equal("121", heard);

        void First(Ping _)
        {
            heard += "1";
            EventDispatcher.RemoveListener<Ping>(Second);
        }

        void Second(Ping _) => heard += "2";
    }

    private sealed class Ping : BaseEvent;
}
