/*
 * Holds the four values that DemoDataPanel copies to and from its controls.
 */
namespace Utilities.Demo;

/// <summary>The saved state of the <see cref="DemoDataPanel"/>.</summary>
public sealed class DemoGroup3 : DataGroup
{
    public readonly BoolData toggleIsOn;
    public readonly StringData inputFieldText;
    public readonly FloatData progressBarValue;

    /// <summary>Counted from 1; 0 is none.</summary>
    public readonly IntegerData tabIndex;

    public DemoGroup3(int id)
        : base(id)
    {
        toggleIsOn = AddData(new BoolData(0));
        inputFieldText = AddData(new StringData(1));
        progressBarValue = AddData(new FloatData(2));
        // Ids are given by hand and need not be consecutive: 0, 1, 2 and 4 are in use.
        tabIndex = AddData(new IntegerData(4));
    }
}
