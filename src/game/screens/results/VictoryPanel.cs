/*
 * Lays out a crest above a panel with stars, mission name, difficulty, rewards and a button. It
 * borrows only the crest from ResultPanel and does not derive from it, so it has none of that
 * class's pausing, locking or advertisement step. The constructor sets the stars to 3 of 3; the
 * other contents are reached through the public fields.
 */
namespace Vellmarch.UI;

/// <summary>The layout of a victory with stars. Missions are not rated, so the game shows <see cref="WinPanel"/>.</summary>
public sealed class VictoryPanel : TessaryBasePanel
{
    private const int MostStars = 3;

    public readonly StarRow stars = Kit.Stars(140);
    public readonly Label txtMissionName = Kit.Heading();
    public readonly Label txtDifficulty = Kit.Caption();
    public readonly RewardRow rewards = new(156);
    public readonly SimpleTextButton btnOk = Kit.Button(Text.Common.Ok, Tone.Main);

    public VictoryPanel()
    {
        stars.Show(MostStars, MostStars);
        this.Holding(
            Kit.Column(
                    ResultPanel.Crest(
                        Art.Stage.Props.Victory,
                        Kit.Fanfare(Text.Hud.Victory),
                        Theme.Gold.WithAlpha(0.5f)
                    ),
                    Kit.Panel(stars, txtMissionName, txtDifficulty, rewards, btnOk)
                )
                .Wide(Theme.PopupWidth)
        );
    }
}
