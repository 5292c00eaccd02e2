namespace Vellmarch;

/// <summary>A row of Data/HeroFragment: how many fragments make the hero of that id.</summary>
public sealed class HeroFragment
{
    public int id;
    public int requireFragment;
}
