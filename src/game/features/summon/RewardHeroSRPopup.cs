/*
 * Builds a hidden full-screen stage once and reuses it for each hero. CallStart sets the name,
 * icons, colours and model before it activates the node, then plays the sound and the model's
 * entrance. A click on btnClose only deactivates the node, so the same instance can be started
 * again.
 */
namespace Vellmarch.UI;

/// <summary>Presents one new hero on the whole screen, until the player taps.</summary>
public sealed class RewardHeroSRPopup : View
{
    private const float EntranceSeconds = 0.45f;
    private const float ChestY = 150;

    public readonly Button btnClose;
    public readonly Label txtName;

    private readonly Image rays;
    private readonly Image imgRank;
    private readonly Image imgLabel;
    private readonly Image imgElement;
    private readonly HeroModel model;
    private readonly ParticleSystem flash;

    public RewardHeroSRPopup()
    {
        this.Fill()
            .Hidden()
            .Holding(
                Kit.Picture(Art.Stage.Rooms.Summon),
                rays = Kit.Rays(Color.Clear, 2000).At(0, ChestY),
                model = new HeroModel(scale: 2.5f).At(0, -130),
                flash = UIParticles.Lasting(UIParticles.Flash(Color.White, size: 3, sparks: 50)).OnBox().At(0, ChestY),
                Kit.Fanfare(Text.Summon.NewHero).Anchored(Anchor.Top, 0, -190),
                imgLabel = new Image()
                    .OnBox("Label")
                    .Sized(960, 180)
                    .At(0, -560)
                    .Holding(txtName = Kit.Title().OneLine().Fill(new Edges(170, 0, 170, 34))),
                Kit.Row(imgRank = Kit.Icon(null, 190), imgElement = Kit.Icon(null, 130)).At(0, -395),
                Kit.Heading(Text.Summon.TapToContinue).Anchored(Anchor.Bottom, 0, 130).Plus(new Pulse()),
                btnClose = Kit.Group().Add<Button>()
            );
        btnClose.Clicked.Add(() => Node.Active = false);
    }

    public void CallStart(HeroDefinition hero)
    {
        txtName.Text = hero.name;
        (imgRank.Sprite, imgElement.Sprite) = (hero.GetRankElementIcon(), hero.GetElementIcon());
        // The sprite path is built from the rank, so rank 3 loads "icons/ranks/label3"; each rank
        // shown needs such a sprite.
        imgLabel.Sprite = Sprite.Get($"icons/ranks/label{hero.rank}");
        flash.Color = Theme.RankColor(hero.rank);
        // Takes the colour just given to the flash, so the flash must be set first for both to
        // share the rank's tint.
        rays.Color = flash.Color.WithAlpha(0.6f);
        model.Show(hero.id);
        Node.Active = true;

        SoundManager.Instance.PlaySFX(IDs.SOUND_VICTORY, volume: 1);
        model.Celebrate();
        // If the popup is started again within 0.45 seconds, the former entrance is still running
        // and would drive the same scale as the new one.
        Tweens.Kill(model.Node);
        // The last entrance left the node at scale 1, so each start has to put it back to 0.3
        // before growing it.
        model.Scaled(0.3f).Node.ScaleTo(1, EntranceSeconds).Ease(Ease.OutBack).Unscaled();
    }
}
