namespace Utilities;

/// <summary>A number that grows with a level, as the attribute lists see it.</summary>
public interface ILeveledAttribute
{
    int Id { get; }

    float BaseValue { get; }

    float GetValue(int level);
}
