/*
 * Lays the log-in days out in a scrolling list, with a dark line for the whole calendar and a gold
 * one over it for the days reached. Init refreshes the rows, stretches the gold line, scrolls to
 * today and starts the countdown to the next reward. The line and scroll sums depend on rows of
 * DailyLoginView.Height with no gap between them.
 */
namespace Vellmarch.UI;

/// <summary>The log-in calendar: a row for each day, along a line that grows as the days are reached.</summary>
public sealed class DailyLoginPanel : View
{
    /// <summary>The length of the line on the first day.</summary>
    private const float LineStart = 50;

    public readonly DailyLoginView[] dailyLoginViewsPool;
    public readonly Label txtTimeNextReward;
    public readonly ScrollView scroll;

    private readonly Image rectDayLine;
    private readonly DayCountdown countdown;

    public DailyLoginPanel()
    {
        dailyLoginViewsPool = [.. Days.GetAllDailyLoginDatas().Select(day => new DailyLoginView(day))];
        // The order of children sets what covers what: dark line, gold line, then the rows with
        // their knobs. For seven days the dark line is 6 * 220 + 50 = 1370 long.
        Stack calendar = Kit.Column(
            0,
            [
                Line(Theme.Ink).High((dailyLoginViewsPool.Length - 1) * DailyLoginView.Height + LineStart),
                rectDayLine = Line(Theme.Gold),
                .. dailyLoginViewsPool.Select(row => row.Node),
            ]
        );
        this.Fill()
            .Holding(
                Kit.Column(
                        new PrizeBanner(
                            Art.Stage.Packs.Banner1,
                            PrizeBanner.Emblem(Art.Icons.Menu.DailyLogin),
                            Kit.Title(Localization.Get(Localization.PANEL_DAILYREWARD_TITLE_37)).OneLine(),
                            Kit.Label(Text.Goals.NextReward),
                            Kit.Tag(Kit.Icon(Art.Icons.Menu.Timer, 56), txtTimeNextReward = Kit.Heading())
                        ),
                        Kit.Row(
                                12,
                                Kit.Spacer(),
                                Kit.Label(Text.Common.Free).Wide(DailyLoginView.FreeWidth),
                                Kit.Row(
                                        10,
                                        Kit.Icon(Art.Icons.Menu.Premium, 56),
                                        Kit.Label(Text.Goals.Premium).Tinted(Theme.Gold)
                                    )
                                    .Wide(DailyLoginView.PremiumWidth)
                            )
                            .FillWidth(),
                        scroll = Kit.Scroll(calendar)
                    )
                    .Fill()
            );
        // The hub's Init checks for a new day and then refreshes the tab that is on. It is looked
        // up when the callback runs, since this panel is built inside the hub's own constructor.
        countdown = Node.Add(
            new DayCountdown(txtTimeNextReward, time => time, () => MainPanel.instance.EventAllPanel.Init())
        );
    }

    private static DailyQuestsGroup Days => GameData.Instance.DailyQuestsGroup;

    public void Init()
    {
        foreach (DailyLoginView row in dailyLoginViewsPool)
            row.Refresh();
        int passed = Math.Min(Days.DayCount, dailyLoginViewsPool.Length) - 1;
        rectDayLine.High(passed * DailyLoginView.Height + LineStart);
        // Today's row comes to the top, under half of yesterday's.
        Layout.Update();
        // On day 3 this is 1.5 * 220 = 330, while today's row begins at 440, so 110 of yesterday's
        // remains above it.
        scroll.JumpTo((passed - 0.5f) * DailyLoginView.Height);
        countdown.Begin();
    }

    /// <summary>
    /// The line is 16 wide, so starting 8 left of the knob's centre puts it in the middle. It
    /// begins 60 below the top, and the first 50 bring it to 110, the middle of the first row; each
    /// further 220 reaches the next knob.
    /// </summary>
    private static Image Line(Color color) =>
        Kit.Picture(Sprite.White)
            .Tinted(color)
            .Wide(16)
            .Pin(Anchor.TopLeft, DailyLoginView.KnobCentre - 8, LineStart - DailyLoginView.Height / 2);
}
