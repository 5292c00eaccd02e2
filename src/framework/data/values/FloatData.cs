using System.Globalization;

namespace Utilities;

/// <summary>A saved float, which reads back exactly.</summary>
public class FloatData(int id, float defaultValue = 0) : ValueData<float>(id, defaultValue, "float")
{
    protected override bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
