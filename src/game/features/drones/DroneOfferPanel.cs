/*
 * Runs the shared course of a drone's offer: enabling the panel pauses the battle, Init draws the
 * rewards, and Back resumes play and calls the drone's callback. Derived panels supply the draw
 * and the buttons, and call Grant once the offer has been met.
 */
using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>A drone's offer. The battle waits while it is open, and closing it in any way sends the drone off.</summary>
public abstract class DroneOfferPanel : TessaryBasePanel
{
    private const string RewardSource = "xxxx";

    private readonly RewardRow items = new(200);
    private Action? callBackAction;

    public IReadOnlyList<RewardInfo> Rewards { get; private set; } = [];

    protected static StoreGroup Store => GameData.Instance.StoreGroup;

    public void Init(Action callback)
    {
        callBackAction = callback;
        // The draw is stored as well as shown, so Grant pays exactly the items the player saw.
        items.Show(Rewards = DrawRewards());
    }

    /// <summary>
    /// Closing by button and closing by a derived panel both come through here, so neither can
    /// leave the battle paused.
    /// </summary>
    public override void Back()
    {
        GameplayController.Instance.ResumeGame();
        callBackAction?.Invoke();
        base.Back();
    }

    protected abstract List<RewardInfo> DrawRewards();

    protected override void OnEnable() => GameplayController.Instance.PauseGame();

    protected void Grant()
    {
        LogicAPI.ClaimRewards(Rewards, RewardSource);
        GameplayController.Instance.ShowTrapDatas();
    }

    protected Stack Window(DroneKind kind, string title, string offer, params IEnumerable<Node> buttons) =>
        Kit.Popup(
            title,
            btnBack = Kit.CloseButton(),
            new Box()
                .Sized(360)
                .Holding(
                    Kit.Rays(Theme.Gold.WithAlpha(0.4f), 620),
                    DroneController.Figure(kind).Scaled(1.5f).Also(figure => figure.Unscaled = true)
                ),
            Kit.Body(offer),
            Kit.Well(items),
            Kit.Row(buttons)
        );
}
