/*
 * Lays out the kit's widgets with fixed sample content on one screen, with a few live parts to try
 * them on. The constructor builds the whole tree in one expression and fills the fields on the
 * way; only then does it wire the message button to a queue over the popup and the hero's aim to
 * the pointer. Card makes the scrolling row of heroes, and Sparks the particles around the large
 * one. Build puts a page on a canvas of its own in a given scene.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>Every widget of the kit on one screen, to judge a change of style by.</summary>
public sealed class KitPage : PanelController
{
    /// <summary>
    /// The row shows this many cards, with portraits numbered from 1 up to it. It must share no
    /// factor with the 13 in Card, or some portraits would repeat and others be missing.
    /// </summary>
    private const int HeroCount = 64;

    public readonly SimpleTextButton btnMessage;
    public readonly InputField inputName;
    public readonly Dropdown dropElement;

    private readonly MessagesPopup popup;
    private readonly SkeletonAnimation hero;

    public KitPage()
    {
        // The fill matches the "68 / 100" caption given to the bar below. Nothing links the two,
        // so change them together.
        Image bar = Kit.BarFill().Also(fill => fill.FillAmount = 0.68f);
        // The fields hero, inputName, dropElement, btnMessage and popup are assigned inside this
        // expression, as its arguments are evaluated. Code that uses them has to stay after it.
        this.Holding(
            Kit.Screen(
                Kit.TopBar(
                    Kit.BackButton(),
                    "Kit",
                    Kit.Counter(Kit.Icon(Art.Icons.Currencies.Coin), Kit.Label("128.4K")),
                    Kit.Counter(Kit.Icon(Art.Icons.Currencies.Gem), Kit.Label("1,350"))
                ),
                Kit.Group(
                    Kit.Glow(Theme.ElementColor(4).WithAlpha(0.6f), 900),
                    Kit.Column(0, Kit.Title("Người giữ tường thành"), Kit.Stars(64).Also(stars => stars.Show(4)))
                        .Pin(Anchor.Top),
                    Kit.Picture(Art.Stage.Props.Pedestal).Anchored(Anchor.Bottom, 0, 70).Scaled(0.8f),
                    hero = new SkeletonAnimation(SkeletonData.Load("heroes/roster/hero4"), "idle")
                        .OnBox()
                        .Anchored(Anchor.Bottom, 0, 90)
                        .Scaled(1.5f),
                    Sparks().OnBox().Anchored(Anchor.Bottom, 0, 90),
                    Kit.Column(
                            Kit.PictureButton(Art.Icons.Menu.Quest, "Quests").Holding(Kit.Badge()),
                            Kit.PictureButton(Art.Icons.Menu.Store, "Cửa hàng"),
                            Kit.Tag(Kit.Icon(Art.Icons.Menu.Timer, 40), Kit.Small("07:59"))
                        )
                        .Pin(Anchor.BottomLeft),
                    Kit.Column(
                            Kit.Switch().Also(toggle => toggle.IsOn = true),
                            Kit.Switch(),
                            Kit.Check(Kit.Label("Auto")).Also(check => check.IsOn = true)
                        )
                        .Pin(Anchor.BottomRight)
                ),
                Kit.Panel(
                    Kit.Row(
                            Kit.Stat("Health", Kit.Label("18,420"), Art.Icons.Menu.Health),
                            Kit.Stat("Sát thương", Kit.Label("1,284 <color=green>+96</color>"))
                        )
                        .FillWidth(),
                    Kit.Bar(bar, Kit.Small("68 / 100")),
                    Kit.Row(
                            inputName = Kit.Input("Your name"),
                            dropElement = Kit.Dropdown("Electric", "Metallic", "Nitrogen", "Lava")
                        )
                        .FillWidth(),
                    Kit.Row(
                            btnMessage = Kit.Button("Star up").FillWidth(),
                            Kit.Button("Level up", Tone.Confirm).FillWidth().Holding(Kit.Badge()),
                            Kit.Button("Locked", Tone.Danger).FillWidth().Also(button => button.SetEnable(false))
                        )
                        .FillWidth(),
                    Kit.Row(
                            Kit.PriceButton("Triệu hồi", Art.Icons.Currencies.Gem, Tone.Main)
                                .FillWidth()
                                .Also(button => button.labelTextCost.Text = "100"),
                            Kit.Button("Free", Tone.Special, Art.Icons.Menu.Video).FillWidth(),
                            Kit.IconButton(Art.Ui.Marks.Refresh, Tone.Danger)
                        )
                        .FillWidth()
                ),
                Kit.Tabs(Kit.Tab("Heroes", Art.Icons.Menu.Heroes), Kit.Tab("Trang bị"), Kit.Tab("Items")),
                Kit.Well(Kit.ScrollSideways(Kit.Row(Enumerable.Range(1, HeroCount).Select(Card)))).High(280)
            ),
            popup = new MessagesPopup().Also(message => message.Node.AddChild(Kit.Dimmer()).Node.SetAsFirstSibling())
        );
        // The queue takes the popup built above, and each tap on the button adds another message
        // to it. Both answers do nothing, since only the look and the queueing matter here.
        var messages = new MessageQueue(this, popup);
        btnMessage.SetUpEvent(() =>
            messages.Add(
                new MessagesPopup.Message
                {
                    content = "Bạn có chắc muốn phân rã <color=orange>Brakka Emberhorn</color> không?",
                    yesAction = () => { },
                    noAction = () => { },
                    allowIgnore = true,
                }
            )
        );
        // Aiming is hooked in before the world pose is worked out, so that the turned bone is part
        // of the pose of the same pass.
        hero.BeforeWorldPose += Aim;
    }

    public MessagesPopup Popup => popup;

    /// <summary>
    /// The page's node is made active by hand here, as no root panel opens it.
    /// </summary>
    public static void Build(Scene scene) =>
        scene.Add(Canvas.Create().Holding(new KitPage().Also(page => page.Node.Active = true)));

    private static ParticleSystem Sparks() =>
        new(
            new Emitter(Art.Effects.Light.Twinkle)
            {
                Rate = 14,
                Life = (1, 2),
                Area = new Vector2(4.5f, 0.5f),
                Direction = 90,
                Speed = (1, 2.4f),
                Size = (0.4f, 1),
                Color = Theme.Gold,
                Additive = true,
            }
        )
        {
            PlaysOnEnable = true,
        };

    /// <summary>
    /// Makes one card of the row from its number, counted from 1. The number alone decides
    /// portrait, rank and overlay, so the row looks the same on every run.
    /// </summary>
    private static Node Card(int number)
    {
        // Steps through the portraits by 13, so that neighbours differ while each id from 1 to 64
        // comes up once: card 1 shows hero 14, card 5 shows hero 2 (65 % 64 + 1) and card 64 shows
        // hero 1.
        int id = number * 13 % HeroCount + 1;
        // Cycles through the ranks 5 to 1, which pick both the frame and the number of stars: card
        // 1 has rank 4, card 4 has rank 1 and card 5 has rank 5.
        int rank = 5 - number % 5;
        Image card = Kit.Picture(Sprite.Get($"icons/ranks/frame{rank}"))
            .Sized(200, 220)
            .Holding(
                Kit.Icon(SkeletonData.Load($"heroes/roster/hero{id}").Portrait, 172).At(0, 8),
                Kit.Stars(38).Also(stars => stars.Show(rank)).Pin(Anchor.Bottom, 0, 6)
            );
        // Two early cards carry an overlay, a highlight on the first and a lock veil on the
        // fourth, so both show near the start of the row.
        return number switch
        {
            1 => card.Holding(Kit.Highlight()),
            4 => card.Holding(Kit.Veil(Kit.Icon(Art.Ui.Marks.Lock), Kit.Small("Lv. 20"))),
            _ => card,
        };
    }

    /// <summary>
    /// Turns the bone towards the pointer, measured from the hero's own place. Taking off 90 makes
    /// a direction of 90 the bone's rest, and the clamp keeps the turn within 60 either way: a
    /// direction of 120 gives 30, while 170 would give 80 and is held at 60. The skeleton must have
    /// a bone named "aim".
    /// </summary>
    private void Aim() =>
        hero.FindBone("aim")!.Rotation = Maths.Clamp(
            (Input.PointerPosition - Driver.PlaceOf(hero)).Angle() - 90,
            -60,
            60
        );
}
