/*
 * Bundles six scalars under ids 0 to 5 and can refill them with random values. The constructor
 * registers the fields through AddData, and a derived group numbers its own data from 6 on, as
 * DemoGroup1 does.
 */
namespace Utilities.Demo;

/// <summary>One saved value of each scalar kind.</summary>
public class DemoGroup2 : DataGroup
{
    private const int RandomLimit = 100;

    public readonly IntegerData intergerdata;
    public readonly FloatData floatData;
    public readonly LongData longData;
    public readonly StringData stringData;
    public readonly BoolData boolData;
    public readonly DateTimeData dateTimeData;

    public DemoGroup2(int id)
        : base(id)
    {
        intergerdata = AddData(new IntegerData(0));
        floatData = AddData(new FloatData(1));
        longData = AddData(new LongData(2));
        stringData = AddData(new StringData(3));
        boolData = AddData(new BoolData(4));
        dateTimeData = AddData(new DateTimeData(5));
    }

    public void Randomize()
    {
        intergerdata.Value = Draw();
        floatData.Value = Draw() * 100;
        longData.Value = Draw() * 10000;
        stringData.Value = $"{Draw()}asd";
        // True for draws above 50, so a draw of exactly 50 gives false.
        boolData.Value = Draw() > RandomLimit / 2;
        dateTimeData.Value = Clock.Now;

        static int Draw() => Rand.Range(0, RandomLimit);
    }
}
