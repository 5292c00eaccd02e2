namespace Vellmarch.UI;

public enum DroneKind
{
    /// <summary>Gives one item for a video.</summary>
    Ad,

    /// <summary>Sells two better ones.</summary>
    Gem,
}

/// <summary>The drone itself: it flies in, hovers until its offer has been opened and closed, and flies off.</summary>
public sealed class DroneController : View
{
    private const float OffScreenY = 1500;
    private const float FlightSeconds = 5;
    private const float LeaveDelay = 1;

    public readonly SimpleTextButton button;

    private readonly SkeletonAnimation skeletonGraphic = Figure(DroneKind.Ad);

    public DroneController()
    {
        this.Sized(220)
            .Hidden()
            .Holding(button = Kit.Tappable(Kit.Glow(Theme.Gold.WithAlpha(0.55f), 380), skeletonGraphic));
        button.SetUpEvent(OpenOffer);
    }

    public DroneKind droneType { get; private set; }

    /// <summary>It has been sent away for the rest of the battle.</summary>
    public bool isClaimed { get; private set; }

    public static SkeletonAnimation Figure(DroneKind kind) => new SkeletonAnimation(Skeleton(kind), "idle").OnBox();

    public void Init(DroneKind kind)
    {
        droneType = kind;
        skeletonGraphic.Show(Skeleton(kind), "idle");
        Tweens.Kill(Node);
        this.At(0, OffScreenY).Node.Active = true;
        Node.LocalMoveYTo(0, FlightSeconds).Ease(Ease.OutQuart);
    }

    private static SkeletonData Skeleton(DroneKind kind) =>
        SkeletonData.Load($"field/machines/{(kind == DroneKind.Gem ? "premiumDrone" : "supplyDrone")}");

    private void OpenOffer()
    {
        if (droneType == DroneKind.Gem)
            MainGamePanel.instance.ShowDronePayGemPopup(Leave);
        else
            MainGamePanel.instance.ShowDroneWatchAdPopup(Leave);
    }

    private void Leave()
    {
        isClaimed = Box.IgnoresHits = true;
        Tweens.Kill(Node);
        Node.LocalMoveYTo(-OffScreenY, FlightSeconds)
            .Ease(Ease.InQuart)
            .Delay(LeaveDelay)
            .OnComplete(() => Node.Active = false);
    }
}
