/*
 * Builds the popup once and refills it from a SkillCard at each Init, so nothing of the skill
 * shown before remains. The card alone supplies the content, and whether it has a cooldown text
 * decides both the label and colour of the kind and the presence of the timer tag.
 */
namespace Vellmarch.UI;

/// <summary>The popup that explains one of a hero's skills.</summary>
public sealed class SkillDetailPanel : TessaryBasePanel
{
    public readonly Label txtName;
    public readonly Label txtInfo;
    public readonly Label txtCooldown;
    private readonly Label txtKind;
    private readonly Image imgSkill;
    private readonly Stack cooldown;

    public SkillDetailPanel() =>
        this.Holding(
            Kit.Popup(
                txtName = Kit.Heading(),
                btnBack = Kit.CloseButton(),
                new Box("Skill")
                    .Sized(240)
                    .Holding(Kit.Rays(Theme.Glow.WithAlpha(0.5f), 460), imgSkill = Kit.Icon(null, 220)),
                Kit.Row(
                    Kit.Tag(txtKind = Kit.Label()).High(64),
                    cooldown = Kit.Tag(Kit.Icon(Art.Icons.Menu.Timer, 48), txtCooldown = Kit.Label())
                ),
                Kit.Well(txtInfo = Kit.Body()).Padded(Theme.Margin * 1.5f)
            )
        );

    public void Init(SkillCard skill)
    {
        (imgSkill.Sprite, txtName.Text, txtInfo.Text) = (skill.Icon, skill.Name, skill.Info);
        (txtKind.Text, txtKind.Color) = skill.IsActive
            ? (Text.Upgrades.ActiveSkill, Theme.Gold)
            : (Text.Upgrades.PassiveSkill, Theme.Cool);
        // Without a cooldown the text becomes empty, and the whole tag is hidden so that its timer
        // icon does not stand alone.
        txtCooldown.Text = skill.Cooldown;
        cooldown.SetActive(skill.IsActive);
    }
}
