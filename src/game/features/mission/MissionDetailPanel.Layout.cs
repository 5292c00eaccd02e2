/*
 * Lays out the screen before a battle and connects its buttons; Init in the class's other half
 * fills it for the coming mission. The constructor first builds the tree, assigning the fields as
 * it goes, and only then wires handlers, since those use the fields. The formation chooser and the
 * setup panel come after the main screen, so that they open over it.
 */
using Vellmarch.Battle;

namespace Vellmarch.UI;

public sealed partial class MissionDetailPanel
{
    public readonly SimpleTextButton btnPlay;
    public readonly SimpleTextButton btnPlayWithTrap;
    public readonly SimpleTextButton btnExit;
    public readonly SimpleTextButton btnChange;
    public readonly Label txtMission;
    public readonly EnemyPreview enemies;
    /// <summary>
    /// Init hides this outside the campaign and when there is no reward card to show.
    /// </summary>
    public readonly Stack rewardPanel;
    public readonly RewardRow rewardViews;
    /// <summary>
    /// Holds the bonus rewards followed by the boss's; with neither, Init hides groupBonus around
    /// it.
    /// </summary>
    public readonly RewardRow bonusViews;
    public readonly FormationChoice groupFormation;

    /// <summary>
    /// Rewritten by ShowCurrentFormation, so it follows a change of formation.
    /// </summary>
    private readonly Label txtPower;
    private readonly Stack groupBonus;

    /// <param name="inBattle">Only there can another formation be chosen: loading a battle resets the choice.</param>
    public MissionDetailPanel(bool inBattle)
    {
        this.Holding(
            Kit.Screen(
                Kit.Row(btnExit = Kit.BackButton(), txtMission = Kit.Title().OneLine().Aligned(Anchor.Left).FillWidth())
                    .FillWidth(),
                enemies = new EnemyPreview(),
                rewardPanel = Kit.Panel(
                    Kit.Label(Text.Common.Rewards).Aligned(Anchor.Left).FillWidth(),
                    rewardViews = new RewardRow(150, columns: 6),
                    // As on the win screen: the gear and the boss's chest come apart from what every win pays.
                    groupBonus = Kit.Column(4, Kit.Caption(Text.Hud.Bonus), bonusViews = new RewardRow(130, columns: 7))
                ),
                Kit.Panel(
                    Kit.Row(
                            Kit.Label(Text.Formation.Title),
                            Kit.Tag(Kit.Icon(Art.Icons.Menu.Power, 48), txtPower = Kit.Label().Tinted(Theme.Gold)),
                            Kit.Spacer(),
                            btnChange = Kit.Button(Text.Formation.Change).Sized(240, Theme.SmallButtonSize)
                        )
                        .FillWidth(),
                    formationRow
                ),
                Kit.Row(
                    btnPlayWithTrap = Kit.Button(Text.Formation.WithItem, Tone.Confirm, Art.Icons.Menu.Video)
                        .Sized(440, 140),
                    btnPlay = Kit.Button(Text.Common.Fight, Tone.Main, Art.Icons.Menu.Battle).Sized(560, 140)
                )
            ),
            groupFormation = new FormationChoice(),
            FormationSetupPanel
        );
        btnChange.SetActive(inBattle);
        btnChange.SetUpEvent(groupFormation.Open);
        // FormationChoice leaves this button unwired. The handler refuses a formation without a
        // hero and keeps the window open.
        groupFormation.btnSaveFormation.SetUpEvent(BtnSaveFormation_Pressed);
        btnPlay.Clicked.Add(BtnPlay_Pressed);
        // Checks for a hero before offering the video; the reward then goes on through
        // BtnPlay_Pressed, which checks again.
        btnPlayWithTrap.Clicked.Add(BtnPlayWithTrap_Pressed);
        btnExit.SetUpEvent(BtnExitPress);
        // Read once, at construction: a panel already built does not follow a later change of the
        // switch.
        if (Remote.Function_ChangeFormationInMissionDetail)
            formationRow.SlotTapped.Add(BtnSlot_Click);
    }
}
