/*
 * Plays animations on a loaded skeleton and advances it by hand, recording callbacks in a string
 * so that both their number and their order are checked.
 */
using Utilities;

namespace Vellmarch.Tests;

public class SkeletonShortcutTests
{
    [Fact]
    public void PlayingTheSameAnimationQueuesItAndAnUnknownOneChangesNothing()
    {
        using var run = new Run();
        var hero = new SkeletonAnimation(SkeletonData.Load("heroes/roster/hero41")).OnNode();
        string heard = "";
        var first = hero.Play("attack", false, _ => heard += "1", (_, _) => heard += "hit");
        hero.Play("attack", false, _ => heard += "2");
        Assert.Null(hero.PlayFromStart("dance", true));
        Assert.Same(first, hero.State.Current);

        // Six halves make three durations, one more than the two queued attacks need, so a
        // callback that fired twice would show. Only the first attack listens for the hit, so
        // "hit" appears once.
        for (int part = 0; part < 6; part++)
            hero.Advance(hero.GetDuration("attack") / 2);
        Assert.Equal("hit12", heard);
    }
}
