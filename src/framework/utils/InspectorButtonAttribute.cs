namespace Utilities;

/// <summary>Tells a tool to show a member as a button.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InspectorButtonAttribute : Attribute;
