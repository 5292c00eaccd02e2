namespace Vellmarch.Engine;

/// <summary>A named moment of an animation. Two events of one name are equal, whichever animation raises them.</summary>
public sealed record AnimationEvent(string Name);
