/*
 * Places a hero's model near the bottom of its area and a heading with rank, name, element and
 * stars at the top. The constructor builds these views empty, with no picture in either icon, and
 * Show fills them. Show can be called again for another hero, or with null to clear the stage.
 */
namespace Vellmarch.UI;

/// <summary>A hero on its pedestal under its name, in the room that a screen's column leaves.</summary>
public sealed class HeroStage : View
{
    public readonly HeroModel model;
    public readonly Label txtName;
    public readonly StarRow stars;
    private readonly Stack heading;
    private readonly Image imgRank;
    private readonly Image imgElement;

    public HeroStage() =>
        this.Fill()
            .Holding(
                model = new HeroModel(scale: 1.9f).Anchored(Anchor.Bottom, 0, 110),
                heading = Kit.Column(
                        0,
                        Kit.Row(
                                12,
                                imgRank = Kit.Icon(null, 76),
                                txtName = Kit.Title().OneLine(),
                                imgElement = Kit.Icon(null, 64)
                            )
                            .FillWidth(),
                        stars = Kit.Stars(64)
                    )
                    .FillWidth()
                    .Pin(Anchor.Top)
            );

    public void Show(HeroData? hero)
    {
        model.Show(hero);
        heading.SetActive(hero != null);
        // Without a hero the heading is already hidden, so its old name and icons can stay until
        // the next hero overwrites them.
        if (hero == null)
            return;
        (txtName.Text, imgRank.Sprite, imgElement.Sprite) = (
            hero.Name,
            hero.GetRankElementIcon(),
            hero.GetElementIcon()
        );
        stars.Show(hero.star, hero.GetMaxStars());
    }
}
