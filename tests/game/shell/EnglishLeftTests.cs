/*
 * Checks the layout checker itself, namely its rule that a Vietnamese screen may not show English.
 * Each test writes a text into the hint line of the live title screen and looks for that one fault
 * in the report.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class EnglishLeftTests : ShellFixture
{
    // The words come from the texts' tables: names and the words that both languages keep pass.
    [Theory]
    [InlineData("Quest 3", true)]
    [InlineData("13 Days 14:56:50", true)]
    [InlineData("Score :12907", true)]
    [InlineData("Nhiệm vụ 3", false)]
    [InlineData("Astrapa", false)]
    [InlineData("Skitter x12", false)]
    [InlineData("Vellmarch", false)]
    [InlineData("VIP 3", false)]
    [InlineData("Vị trí: ads_reward_start_with_trap", false)]
    public void AVietnameseScreenShowsNoEnglishButNames(string text, bool isEnglish)
    {
        using Driver driver = Driver.OfGame(new DriverOptions { Language = "vi" });
        var loading = driver.Await<LoadingPanel>();
        loading.txtHints.Text = text;
        // Only the fault with this wording counts, so an unrelated layout fault from the odd text
        // cannot sway the result.
        Assert.Equal(isEnglish, LayoutCheck.Faults(loading.Node).Any(fault => fault.Contains("still in English")));
    }

    [Fact]
    public void AnEnglishScreenMayShowEnglish()
    {
        using Driver driver = Driver.OfGame();
        var loading = driver.Await<LoadingPanel>();
        // The same text counts as a fault in the Vietnamese test above, so here only the language
        // makes the difference.
        loading.txtHints.Text = "Quest 3";
        Assert.DoesNotContain(LayoutCheck.Faults(loading.Node), fault => fault.Contains("still in English"));
    }
}
