namespace Utilities;

/// <summary>Names the box that holds things while they are dragged.</summary>
public sealed class UIDragController(Box dragContainer) : Component
{
    public readonly Box dragContainer = dragContainer;
}
