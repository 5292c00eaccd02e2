namespace Vellmarch.UI;

/// <summary>A way in from the home menu, be it a building or an icon: its caption, its lock and its badge.</summary>
public sealed class HomeButton : SimpleTextButton
{
    private const float BuildingWidth = 290;
    private const float CaptionHeight = 56;
    public const float IconSize = 124;

    /// <summary>Blends a grey building into the dusk.</summary>
    private static readonly Color asleep = Color.Hex(0xd9cbff);

    private readonly Box look;
    private readonly Image padlock;
    private readonly SkeletonAnimation? model;

    private HomeButton(Box look, Label caption, Stack plate, SkeletonAnimation? model = null)
        : base(
            new Image(Sprite.White) { Color = Color.Clear }
                .OnBox("Face")
                .Fill(),
            caption
        )
    {
        (this.look, this.model) = (look, model);
        padlock = Kit.Icon(Art.Ui.Marks.Lock, model == null ? 64 : 96).Hidden();
        Badge = Kit.Badge().Hidden();
        this.OnBox().Holding(img.Holding(look, padlock, plate, Badge));
    }

    public Image Badge { get; }
    public bool IsLocked => padlock.Node.Active;

    /// <summary>An icon at the edge of the screen, with its caption across its foot.</summary>
    public static HomeButton Icon(Picture picture, string text)
    {
        Label caption = Kit.Small(text).Wide(IconSize + 60);
        Box look = Kit.Group(Kit.Glow(Theme.Ink.WithAlpha(0.7f), IconSize * 1.6f), Kit.Icon(picture, IconSize));
        Stack plate = Kit.Row(caption).Pin(Anchor.Top, 0, 22 - IconSize);
        return new HomeButton(look, caption, plate).Sized(IconSize);
    }

    /// <summary>A building of the outpost, standing on the spot of its name.</summary>
    public static HomeButton Building(SkeletonAnimation outpost, string name, float height, string text = "")
    {
        var model = new SkeletonAnimation(SkeletonData.Load($"home/outpost/{name}"), "idle");
        Label caption = Kit.Small(text);
        Box look = Kit.Group(model.OnBox().Sized(0).Anchored(Anchor.Bottom, 0, CaptionHeight));
        var button = new HomeButton(look, caption, Kit.Tag(caption).Pin(Anchor.Bottom), model);
        button.PivotForFX = PivotForScale.Bot;
        button.Badge.Anchored(Anchor.TopRight, -56, -50);
        button.Sized(BuildingWidth, height + CaptionHeight).Named(name).Box.Pivot = Anchor.Bottom;
        Vector2 foot = SpotOf(outpost, name);
        return button.At(foot.X, foot.Y - CaptionHeight);
    }

    /// <summary>Stands a picture on one of the building's bones.</summary>
    public HomeButton With(Image picture, string bone)
    {
        Vector2 spot = SpotOf(model!, bone);
        model!.Holding(picture.At(spot.X, spot.Y));
        return this;
    }

    /// <summary>Opens the button from an unlock level on; before that it is still and grey, and says what opens it.</summary>
    /// <param name="hasNews">Whether the badge shows; asked only while the button is open.</param>
    /// <param name="locksTaps">Whether a locked button takes no taps; one that takes them answers them itself.</param>
    public void ShowGate(int unlockLevel, string caption, Func<bool>? hasNews = null, bool locksTaps = true)
    {
        bool isOpen = GameData.Instance.LevelUnlockContent >= unlockLevel;
        labelText.Text = isOpen ? caption : GameData.LevelUnlockContentText(unlockLevel);
        if (locksTaps)
            SetEnable(isOpen);

        // The lock and its reason keep their colours.
        (img.Box.Grey, look.Grey) = (false, !isOpen);
        model?.TimeScale = isOpen ? 1 : 0;
        model?.Color = isOpen ? Color.White : asleep;
        padlock.SetActive(!isOpen);
        Badge.SetActive(isOpen && hasNews?.Invoke() == true);
    }

    private static Vector2 SpotOf(SkeletonAnimation figure, string bone)
    {
        figure.Pose();
        return figure.FindBone(bone)?.World.Translation ?? default;
    }
}
