using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>
/// A hero's skill button. It lies unseen over the hero and shows a portrait below the feet, so that either can be
/// tapped or dragged and the hero stays in view.
/// </summary>
public sealed class HubHeroSkill : View, ISkillButton
{
    private const float PortraitSize = 108;
    private const float ReachUp = 110;
    private const float ReachDown = 220;

    /// <summary>The portraits stand closer together than the heroes, which leaves the cannons in view.</summary>
    private const float PortraitSpread = 0.8f;

    /// <summary>From the hero's feet to the button's pivot, in world units.</summary>
    private static readonly Vector2 lift = new(0, 0.25f);

    public readonly JustButton Button;
    public readonly ButtonItemGameplay buttonItem = new();
    public readonly Image Image_Shawdown;
    public readonly Box Effect;
    public readonly Stack imgLockDie;

    private readonly Image Image_HeroAvatar;
    private readonly Image Image_HeroBoundRank;
    private readonly Image imgDragMark;
    private SkillAim? aim;

    public HubHeroSkill()
    {
        Image_HeroBoundRank = Kit.Icon(Art.Icons.Ranks.Frame1, PortraitSize)
            .Anchored(Anchor.Bottom, 0, PortraitSize / 2 + 4)
            .Solid()
            .Holding(
                Image_HeroAvatar = Kit.Icon(size: PortraitSize - 14),
                Image_Shawdown = Kit.Picture(Art.Ui.Frames.Shade).Fill(3).Tinted(Theme.Dim.Faded(0.8f)),
                Effect = Kit.Group(
                        Kit.Highlight().Plus(new Pulse(0.05f, 0.8f)),
                        imgDragMark = Kit.Icon(Art.Ui.Marks.Up, 54).Anchored(Anchor.TopRight).Plus(new Bob(6, 0.8f))
                    )
                    .Hidden(),
                imgLockDie = Kit.Veil(Kit.Icon(Art.Ui.Marks.Lock)).Hidden()
            );
        Image_Shawdown.FillMode = FillMode.Radial;
        Box.Pivot = new Vector2(0.5f, ReachDown / (ReachUp + ReachDown));
        this.Sized(150, ReachUp + ReachDown)
            .Hidden()
            .Holding(Image_HeroBoundRank)
            .Plus(Button = new JustButton(Image_HeroBoundRank) { PlaySound = false }, buttonItem);
    }

    /// <summary>The share of the cooldown that is left; it runs on below 0.</summary>
    public float percent { get; private set; } = 1;

    /// <summary>Whether the skill is cast by a drag rather than a tap.</summary>
    public bool IsAimed => aim != null;

    public bool isFull() => percent < 0;

    /// <summary>Takes its place on a hero, once in a battle.</summary>
    public void Bind(HeroExControl hero, AimGhosts ghosts)
    {
        hero.heroHubSkill = this;
        Image_HeroBoundRank.Sprite = hero.heroData.GetRankIcon();
        Image_HeroAvatar.Sprite = hero.heroData.GetIcon();
        Node.Position = hero.Node.Position + lift;
        Node.Active = true;
        Node portrait = Image_HeroBoundRank;
        portrait.Position = portrait.Position.WithX(Node.Position.X * PortraitSpread);

        aim = ghosts.For(hero, Node);
        imgDragMark.Node.Active = aim != null;
        if (aim == null)
        {
            Button.Clicked.Add(hero.BtnSkill_Pressed);
            return;
        }
        buttonItem.onDragStart.Add(aim.Begin);
        buttonItem.onDrag.Add(aim.Move);
        buttonItem.onDragEnd.Add(aim.End);
    }

    public void SetPercent(float value, bool reset)
    {
        Image_Shawdown.FillAmount = percent = value;
        Effect.Active = value <= 0;
    }

    public void HeroDeath()
    {
        // The ghost may be in use by another hero's drag.
        if (buttonItem.isOnDrag)
            aim?.Cancel();
        imgLockDie.Node.Active = true;
        Effect.Active = buttonItem.Enabled = Button.Enabled = false;
    }
}
