namespace Vellmarch.UI;

/// <summary>The base of every screen of the game, by which the roots find their children.</summary>
public abstract class TessaryBasePanel : PanelController
{
    public bool IsActiveOrEnable() => IsActiveAndEnabled();
}
