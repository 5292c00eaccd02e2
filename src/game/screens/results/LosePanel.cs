/*
 * Builds the defeat screen in the constructor and readies it for a battle in Init, which picks the
 * advice cards, freezes the battle and grants the consolation. The advice cards and the retry
 * button leave through LeavesBy, so an advertisement that is due comes before the way out is
 * taken. Each advice card also names the screen to open at home.
 */
namespace Vellmarch.UI;

/// <summary>The end of a lost battle: a small consolation, another try, and the ways to come back stronger.</summary>
public sealed class LosePanel : ResultPanel
{
    public readonly SimpleTextButton btnLevelUpHero;
    public readonly SimpleTextButton btnUpgradeEquipment;
    public readonly SimpleTextButton btnSummonHero;
    public readonly SimpleTextButton btnRestart;
    public readonly RewardView rewardView;

    public LosePanel()
    {
        Label word = Kit.Fanfare(Text.Hud.Defeat).Also(label => label.Gradient = new(Color.White, Theme.Bad));
        this.Holding(
            Kit.Column(
                    Theme.Margin,
                    Crest(Art.Stage.Props.Defeat, word, Theme.Bad.WithAlpha(0.28f)),
                    Kit.Panel(
                        Kit.Row(rewardView = new RewardView(140), Kit.Label(Text.Hud.Consolation)).OnWell().FillWidth(),
                        Kit.Heading(Text.Hud.GetStronger),
                        Kit.Row(
                                btnLevelUpHero = Advice(
                                    Art.Icons.Menu.Heroes,
                                    Text.Hud.LevelUpHeroes,
                                    SceneName.HeroPanel,
                                    MainPanel.HeroPanelGate
                                ),
                                btnUpgradeEquipment = Advice(
                                    Art.Icons.Menu.Factory,
                                    Text.Hud.UpgradeGear,
                                    SceneName.FactoryPanel,
                                    Constants.UNLOCK_FACTORY
                                ),
                                btnSummonHero = Advice(
                                    Art.Icons.Menu.Summon,
                                    Text.Hud.SummonHeroes,
                                    SceneName.SummonGatePanel,
                                    Constants.UNLOCK_SUMMON
                                )
                            )
                            .FillWidth()
                    ),
                    Kit.Row(
                        btnStatistic,
                        btnHome,
                        btnRestart = Kit.Button(Text.Common.Retry, Tone.Main, Art.Ui.Marks.Refresh).Wide(440)
                    )
                )
                .Wide(980)
        );
        // Battle is looked up when the button is pressed, not while the panel is being built.
        LeavesBy(btnRestart, () => Battle.RestartGame());
    }

    /// <summary>
    /// Filled by Advice while the constructor runs. That works because field initializers run
    /// before the constructor's body, wherever the field is declared.
    /// </summary>
    private readonly List<(SimpleTextButton Card, int Gate)> advice = [];

    /// <summary>
    /// Call it for each lost battle, since it grants the reward each time and checks the cards
    /// against the player's current progress. A card shows from its gate onwards: at level 5 a gate
    /// of 5 is open and one of 6 is hidden.
    /// </summary>
    public void Init(RewardInfo rewardInfo)
    {
        // A way to get stronger that is not open yet would lead to a locked door.
        foreach ((SimpleTextButton card, int gate) in advice)
            card.SetActive(GameData.Instance.LevelUnlockContent >= gate);
        Open(IDs.SOUND_DEFEAT);
        // The view shows what the claim returns, not the reward that was passed in.
        rewardView.Init(LogicAPI.ClaimReward(rewardInfo, "lose", showFx: false));
        Config.isLoseToday = true;
    }

    /// <summary>
    /// Makes a card, records it with its gate for Init to check, and wires its way out.
    /// </summary>
    private SimpleTextButton Advice(Sprite picture, string words, SceneName screen, int gate)
    {
        SimpleTextButton card = Kit.Tappable(
                Kit.Column(8, Kit.Icon(picture, 150), Kit.Label(words).FillWidth().High(92)).OnCard().Fill()
            )
            .High(310);
        advice.Add((card, gate));
        LeavesBy(
            card,
            () =>
            {
                // Set inside the action, so the choice is stored only when the player really
                // leaves by this card, and before the call that goes home.
                Config.backToHomePanel = screen;
                Battle.BackToHome();
            }
        );
        return card;
    }
}
