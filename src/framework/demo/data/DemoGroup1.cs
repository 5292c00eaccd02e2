namespace Utilities.Demo;

/// <summary>The scalars, both kinds of timer and a group within the group.</summary>
public sealed class DemoGroup1 : DemoGroup2
{
    public readonly TimeCounterData timeCouterData;
    public readonly DemoGroup2 subGroup;
    public readonly TimerTask timerTask;

    public DemoGroup1(int id)
        : base(id)
    {
        timeCouterData = AddData(new TimeCounterData(6));
        subGroup = AddData(new DemoGroup2(7));
        timerTask = AddData(new TimerTask(8));
    }
}
