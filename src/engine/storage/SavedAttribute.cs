namespace Vellmarch.Engine;

/// <summary>Marks a field that <see cref="Json"/> writes and reads although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
