namespace Utilities;

/// <summary>The base of everything announced on the <see cref="EventDispatcher"/>.</summary>
public class BaseEvent;
