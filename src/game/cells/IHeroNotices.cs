namespace Vellmarch.UI;

/// <summary>A screen whose hero cards carry a notice dot.</summary>
public interface IHeroNotices
{
    /// <summary>Whether the screen has something to offer this hero, who is in a formation.</summary>
    bool HasNotice(HeroData hero);
}
