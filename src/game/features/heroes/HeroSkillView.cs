namespace Vellmarch.UI;

/// <summary>The icon of a hero's skill, which opens its details; an empty frame where the hero has none.</summary>
public sealed class HeroSkillView : View
{
    public readonly SimpleTextButton btnSkill;
    public readonly Image imgSkill;
    private readonly Image imgVacant;
    private SkillCard? skill;

    public HeroSkillView()
    {
        this.Sized(Flanks.CardSize)
            .Holding(
                imgVacant = Kit.Icon(Art.Ui.Cards.Vacant, Flanks.CardSize).Tinted(Color.White.WithAlpha(0.45f)),
                btnSkill = Kit.Tappable(imgSkill = Kit.Icon(null, Flanks.CardSize))
            );
        btnSkill.Clicked.Add(() =>
        {
            if (skill != null)
                MainPanel.instance.ShowSkillDetailPanel(skill);
        });
    }

    public void Init(SkillCard? shown)
    {
        (skill, imgSkill.Sprite) = (shown, shown?.Icon);
        btnSkill.SetActive(shown != null);
        imgVacant.SetActive(shown == null);
    }
}
