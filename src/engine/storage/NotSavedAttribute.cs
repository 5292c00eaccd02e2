namespace Vellmarch.Engine;

/// <summary>Marks a public field that <see cref="Json"/> leaves out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
