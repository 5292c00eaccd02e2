/*
 * Builds the five tabs of the home's bottom bar and moves the player between the screens behind
 * them. The constructor makes each tab through Entry, whose click handler calls GoTo, and GoTo
 * closes the present screen before MainPanel opens the next. While enabled, the bar listens for
 * game events that can change a dot; each just sets isStale, and the next late update calls
 * Refresh, which reads the state anew from GameData. Listeners added in OnEnable have to be
 * removed in OnDisable.
 */
namespace Vellmarch.UI;

/// <summary>The screens that the navigation bar leads to.</summary>
public enum Destination
{
    Heroes,
    Formation,
    Menu,
    Inventory,
    Base,
}

/// <summary>The bar at the foot of the home's five main screens, with a dot on each that has something to do.</summary>
public sealed class NavigationBar : View
{
    public const float Height = 160;

    private readonly PanelController screen;
    private readonly Destination here;
    private readonly Image heroNotice;
    private readonly Image formationNotice;
    private readonly Image inventoryNotice;
    private readonly Image baseNotice;
    private readonly Image baseLock;
    /// <summary>
    /// Set by MarkStale and cleared at the end of Refresh, so ten events between two late updates
    /// cost one recount.
    /// </summary>
    private bool isStale;

    /// <param name="screen">The screen that the bar is on, which closes before another opens.</param>
    public NavigationBar(PanelController screen, Destination here)
    {
        (this.screen, this.here) = (screen, here);
        // Entry reads here while the tabs are built, so the assignment above has to come first.
        this.FillWidth()
            .High(Height)
            .Holding(
                Kit.Picture(Art.Ui.Frames.Panel).Fill(new Edges(-60, 14, -60, -80)).Solid(),
                Kit.Row(
                        4,
                        btnHero = Entry(Destination.Heroes, Art.Icons.Menu.Heroes, 2, out heroNotice),
                        btnFormation = Entry(Destination.Formation, Art.Icons.Menu.Formation, 3, out formationNotice),
                        btnMain = Entry(Destination.Menu, Art.Icons.Menu.Home, 20, out _),
                        btnInventory = Entry(Destination.Inventory, Art.Icons.Menu.Inventory, 4, out inventoryNotice),
                        btnBase = Entry(Destination.Base, Art.Icons.Menu.Base, 5, out baseNotice)
                            .Holding(baseLock = Kit.Icon(Art.Ui.Marks.Lock, 52).Anchored(Anchor.TopRight, -44, -34))
                    )
                    .Fill()
            );
    }

    public SimpleTextButton btnHero { get; }

    public SimpleTextButton btnFormation { get; }

    public SimpleTextButton btnMain { get; }

    public SimpleTextButton btnInventory { get; }

    public SimpleTextButton btnBase { get; }

    /// <summary>Asked before leaving; when it answers false the player stays.</summary>
    public Func<bool>? Guard { get; set; }

    /// <summary>
    /// The present screen's own tab gets no dot, and testing here first also spares its search.
    /// </summary>
    public void Refresh()
    {
        GameData game = GameData.Instance;
        bool isBaseOpen = game.LevelUnlockContent >= Constants.UNLOCK_BASE;
        heroNotice.SetActive(here != Destination.Heroes && game.HeroesGroup.CheckHeroUpgradeNoti());
        formationNotice.SetActive(here != Destination.Formation && game.HeroesGroup.CheckFormationNoti());
        inventoryNotice.SetActive(here != Destination.Inventory && game.ItemsGroup.CheckNoti());
        // Testing isBaseOpen before CheckNoti keeps a locked base from showing a dot beside its
        // lock.
        baseNotice.SetActive(here != Destination.Base && isBaseOpen && game.BaseGroup.CheckNoti());
        baseLock.SetActive(!isBaseOpen);
        btnBase.SetEnable(isBaseOpen);
        // Replaces the caption that Entry gave. Both cases are written, so the usual caption
        // returns if the base opens while the bar is shown.
        btnBase.labelText.Text = isBaseOpen
            ? Localization.Get(Localization.HOME_BUTTON_5)
            : $"{Localization.Get(Localization.CLEAR).ToUpperInvariant()}\n{GameData.MissionLevelToString(Constants.UNLOCK_BASE)}";
        isStale = false;
    }

    protected override void OnEnable()
    {
        Listen(true);
        // Events raised while the bar was disabled went unheard, so the dots are recounted at
        // once.
        Refresh();
    }

    protected override void OnDisable() => Listen(false);

    // One action can raise many events, and the dots search every hero and piece of gear.
    protected override void OnLateUpdate()
    {
        if (isStale)
            Refresh();
    }

    private void Listen(bool isOn)
    {
        Listen<CurrencyChangedEvent>(isOn);
        Listen<ChangeGearEvent>(isOn);
        Listen<HeroLevelUpEvent>(isOn);
        Listen<HeroStarUpEvent>(isOn);
        Listen<HeroEvolutionEvent>(isOn);
        Listen<HeroFragmentChangeEvent>(isOn);
        Listen<FormationChangeEvent>(isOn);
        Listen<BaseLevelUpEvent>(isOn);
        Listen<UserLevelUpEvent>(isOn);
        Listen<UIChangeEvent>(isOn);
    }

    /// <summary>
    /// Removal needs no stored delegate, since two delegates made from the same method and target
    /// compare equal.
    /// </summary>
    private void Listen<T>(bool isOn)
        where T : BaseEvent
    {
        if (isOn)
            EventDispatcher.AddListener<T>(MarkStale);
        else
            EventDispatcher.RemoveListener<T>(MarkStale);
    }

    private void MarkStale<T>(T _) => isStale = true;

    /// <summary>
    /// The look of the present tab is fixed here, as here doesn't change afterwards. The dot starts
    /// hidden and is handed out for Refresh to switch.
    /// </summary>
    private SimpleTextButton Entry(Destination destination, Picture icon, int captionNumber, out Image notice)
    {
        bool isHere = destination == here;
        SimpleTextButton button = Kit.Tappable(
            Kit.Picture(Art.Ui.Frames.Button.In(Tone.Special))
                .Fill(new Edges(0, 0, 0, -60))
                .Also(tab => tab.SetActive(isHere)),
            Kit.Icon(icon, isHere ? 136 : 104).Anchored(Anchor.Top, 0, isHere ? -46 : -68),
            notice = Kit.Badge().Anchored(Anchor.TopRight, -48, -34).Hidden()
        );
        Label caption = button.labelText.Pin(Anchor.Bottom, 0, 4).Tinted(isHere ? Theme.Gold : Color.White);
        (caption.FontSize, caption.Text) = (Theme.CaptionSize, Localization.Get($"HOME_BUTTON_{captionNumber}"));
        button.Clicked.Add(() => GoTo(destination));
        return button;
    }

    private void GoTo(Destination destination)
    {
        // A missing Guard yields null, which is not equal to false, so the player may leave. A tap
        // on the present tab returns before Guard is asked.
        if (destination == here || Guard?.Invoke() == false)
            return;
        // From Heroes to Base, Back runs first and ShowBasePanel second; from the menu, the Back
        // step is skipped.
        if (here != Destination.Menu)
            screen.Back();
        MainPanel home = MainPanel.instance;
        switch (destination)
        {
            case Destination.Heroes:
                home.ShowHeroPanel();
                break;
            case Destination.Base:
                home.ShowBasePanel();
                break;
            // Back has already made the move, so this case has nothing to open.
            case Destination.Menu:
                Config.LogEvent(TrackingConstants.CLICK_MAINMENU);
                break;
            case Destination.Formation:
                home.ShowFormationPanel();
                break;
            case Destination.Inventory:
                home.ShowInventoryPanel();
                break;
        }
    }
}
