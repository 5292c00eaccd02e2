namespace Utilities;

/// <summary>Shows a value from 0 to a maximum as the fill of an image.</summary>
public sealed class ProgressBar(Image fill) : Component
{
    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, Max);
            fill.FillAmount = field / Max;
        }
    }
}
