namespace Utilities;

/// <summary>A saved large number, kept as its mantissa and its power of ten.</summary>
public class BigNumberData : DataGroup
{
    private readonly FloatData mReadable;
    private readonly IntegerData mPow;

    public BigNumberData(int id, BigNumberAlpha? defaultValue = null)
        : base(id)
    {
        mReadable = AddData(new FloatData(0, defaultValue?.readableValue ?? 0));
        mPow = AddData(new IntegerData(1, defaultValue?.pow ?? 0));
    }

    public BigNumberAlpha Value
    {
        get => new(mReadable.Value, mPow.Value);
        set => (mReadable.Value, mPow.Value) = (value.readableValue, value.pow);
    }
}
