namespace Utilities;

/// <summary>An effect made of whatever renderers lie on or below its node.</summary>
public abstract class CustomFX : FxComponent
{
    protected override void Validate() => renderers = [.. Node.FindAllInChildren<Renderer>(includeInactive: true)];
}
