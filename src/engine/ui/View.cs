namespace Vellmarch.Engine;

/// <summary>
/// A piece of UI that brings its own box, such as a screen or a cell. Its constructor builds the layout and assigns
/// its fields as it goes, so the compiler checks that each is wired.
/// </summary>
public abstract class View : Component
{
    protected View() => this.OnBox();
}
