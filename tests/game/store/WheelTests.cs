/*
 * Plays the general and the royale prize wheel through a simulated player and checks what spins,
 * refreshes and videos cost and pay. Each test starts the game through Start, directly or by way
 * of Open, and reaches the panel through the menu with Reopen. From there it presses buttons and
 * compares the purse, the lit ring and the popups with the wheel's own prize list. Purses are read
 * just before the press under test, so the order of those reads matters.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

public sealed class WheelTests : StoreFixture
{
    private const int BlueChip = IDs.CURRENCY_BLUE_CHIP;

    private WheelsPanel Wheels => Home.WheelsPanel;

    /// <summary>
    /// Each wheel has its own chip, so the refusal message for an empty purse differs with the
    /// wheel.
    /// </summary>
    [Theory]
    [InlineData(false, Localization.MESSAGE_37)]
    [InlineData(true, Localization.MESSAGE_40)]
    public void TheLightStopsOnThePrizeThatIsPaid(bool royale, int shortfall)
    {
        WheelControls wheel = Open(royale);
        int chip = wheel.Kind.Spin.Currency;
        AssertRefused(wheel.btnDraw, chip, 1, shortfall);
        HashSet<int> stops = [];
        for (int spin = 1; spin <= 6; spin++)
        {
            (int chips, int coins) = (Held(chip), Held(Coin));
            // The second tap must not buy a second spin: the purse may drop by one chip and no
            // more.
            Player.DoubleTap(wheel.btnDraw);
            // Back is pressed while the light still runs. The panel has to stay on top and the
            // switch to the other wheel out of reach, or the player could walk away from a paid
            // spin.
            Player.Back();
            Assert.Same(Wheels, Home.TopPanel);
            Assert.False(Driver.CanReach(Wheels.togRoyale));
            // The chip and the spin count are booked at the press, while a coin prize has not been
            // paid yet. With 20 chips before the first spin this expects 19 chips, the same coins
            // and a count of 1.
            Assert.Equal((chips - 1, coins, spin), (Held(chip), Held(Coin), Game.WheelData.SpinCount));

            RewardInfo paid = Assert.Single(Player.CollectRewards());
            Assert.True(Wheels.ring.IsLit);
            // The position is read after the reward has been collected, when the ring rests, and
            // the card at that place must hold what was paid.
            Assert.Equal(Contents([Wheels.ring.rewardViews[Wheels.ring.Position].Reward!]), Contents([paid]));
            // Coins may rise by the prize's value when the prize itself is coins, and otherwise
            // stay as they were.
            Assert.Equal(coins + (paid is { Type: IDs.REWARD_TYPE_CURRENCY, Id: Coin } ? paid.Value : 0), Held(Coin));
            stops.Add(Wheels.ring.Position);
        }
        // Six spins must end on three or more places, which a ring stuck on one card would fail.
        Assert.True(stops.Count > 2);
    }

    [Theory]
    [InlineData(false, 8, 10)]
    [InlineData(true, 10, 100)]
    public void TenSpinsComeAtOnceAndAWonLegendStaysLockedUntilARefresh(bool royale, int chips, int gems)
    {
        WheelControls wheel = Open(royale);
        int chip = wheel.Kind.Spin.Currency;
        // Spins in tens until one prize can no longer be claimed, which is the state that the rest
        // of the test needs.
        do
        {
            // The purse is set to twice the price in each round, so one payment leaves exactly the
            // price: 16 - 8 = 8 on the general wheel, 20 - 10 = 10 on the royale. A double tap
            // that paid twice would leave 0.
            Game.Hold(chip, 2 * chips);
            Player.DoubleTap(wheel.btnDrawX10);
            Assert.Equal((chips, 10), (Held(chip), Player.CollectRewards().Count));
        } while (wheel.Kind.Prizes.All(prize => prize.CanClaim));
        Reopen();
        Assert.Single(Wheels.ring.imgLockClaims, veil => veil.IsLive);

        AssertRefused(wheel.btnRefresh, Gem, gems, Localization.MESSAGE_2);
        // Read after the refusal check, so that the difference below belongs to the one paid
        // refresh.
        int held = Held(Gem);
        Player.Tap(wheel.btnRefresh);
        Assert.Equal(held - gems, Held(Gem));
        Assert.DoesNotContain(Wheels.ring.imgLockClaims, veil => veil.IsLive);
        Assert.Equal(
            Contents(wheel.Kind.Prizes.Select(prize => prize.GetReward())),
            Contents(Wheels.ring.rewardViews.Select(card => card.Reward!))
        );
    }

    [Fact]
    public void FiveVideosSpinADayAndTheNextDayShowsOnOpening()
    {
        Open();
        Player.Tap(Wheels.btnGeneralAds);
        // A video that is broken off earns no spin.
        Player.WatchVideo(toItsEnd: false);
        Assert.Equal(0, Game.WheelData.SpinCount);
        int chips = Held(BlueChip);
        // The button ends the loop by disabling itself. The five spins and the unchanged chips are
        // checked afterwards.
        while (Wheels.btnGeneralAds.IsEnabled)
        {
            Player.DoubleTap(Wheels.btnGeneralAds);
            Player.WatchVideo();
            Player.CollectRewards();
        }
        Assert.Equal(
            ("Free Spin 5/5", 5, chips),
            (Wheels.btnGeneralAds.labelText.Text, Game.WheelData.SpinCount, Held(BlueChip))
        );
        Player.Back();
        Assert.False(Player.Menu.btnWheels.Badge.IsLive);

        // The day passes while the wheel panel is closed, so the count has to be renewed when it
        // opens.
        ComeBackAfter(days: 1);
        Reopen();
        Assert.Equal(("Free Spin 0/5", true), (Wheels.btnGeneralAds.labelText.Text, Wheels.btnGeneralAds.IsEnabled));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreeRefreshShowsWheneverItFellDueAndADoubleClickCostsNothing(bool whileOpen)
    {
        Start();
        if (whileOpen)
            Reopen();
        // The free refresh falls due either under the player's eyes or before the panel is opened,
        // depending on whileOpen. Both ways must end in the same view, without the paid button and
        // the countdown.
        Player.Clock.Advance(TimeSpan.FromSeconds(WheelData.TIME_GENERAL_REFRESH));
        Player.Wait(2);
        if (!whileOpen)
            Reopen();
        WheelControls wheel = Wheels.general;
        Assert.False(wheel.btnRefresh.IsLive || wheel.txtTime.IsLive);
        int gems = Held(Gem);
        Player.Tap(wheel.btnFreeRefresh);
        // Stands for the second click of a double click, which lands on the paid button once the
        // free one has been used. The gems must stay and the countdown must run again.
        Player.Tap(wheel.btnRefresh);
        Assert.Equal((gems, true), (Held(Gem), wheel.txtTime.IsLive));
    }

    [Fact]
    public void BeforeTheRoyaleWheelOpensTenSpinsTakeVip2()
    {
        Start(
            Save.Early,
            game =>
            {
                game.WinUpTo(Constants.UNLOCK_WHEELS + 1);
                game.SetOffersSeen(true);
                ReachVip(game, 1);
                // Eight blue chips are exactly the price of ten spins, so the VIP level alone is
                // what holds the first attempt back.
                game.Hold(BlueChip, 8);
                game.Hold(IDs.CURRENCY_GOLDEN_CHIP, 10);
            }
        );
        Reopen();
        Player.Tap(Wheels.general.btnDrawX10);
        DismissWarning(WheelKind.LockText(Localization.MESSAGE_38));
        ReachVip(Game, 2);
        Player.Tap(Wheels.general.btnDrawX10);
        Assert.Equal(10, Player.CollectRewards().Count);

        Player.Tap(Wheels.togRoyale);
        foreach (Button locked in (Button[])[Wheels.royale.btnDraw, Wheels.royale.btnDrawX10, Wheels.royale.btnRefresh])
        {
            Player.Tap(locked);
            DismissWarning(WheelKind.LockText(Localization.MESSAGE_39));
        }
        Assert.Empty(LayoutCheck.Faults(Wheels.Node));
        // Ten golden chips would have paid for ten royale spins, so an untouched purse shows that
        // the locked buttons took nothing.
        Assert.Equal(10, Held(IDs.CURRENCY_GOLDEN_CHIP));
    }

    [Fact]
    public void A_spin_paid_just_before_the_game_quits_is_granted_on_the_way_out()
    {
        WheelControls wheel = Open();
        // With seven gems on each place, the expected sum does not depend on where the light would
        // have stopped.
        foreach (SlotRewardData prize in wheel.Kind.Prizes)
            prize.Init(RewardInfo.Currency(Gem, 7));
        (int chips, int gems) = (Held(BlueChip), Held(Gem));
        Player.Tap(wheel.btnDraw);
        // Nobody collects the reward here. The prize has to be granted although the game ends
        // during the spin.
        Relaunch();
        Assert.Equal((chips - 1, gems + 7), (Held(BlueChip), Held(Gem)));
    }

    private WheelControls Open(bool royale = false)
    {
        Start();
        Reopen();
        Player.Tap(royale ? Wheels.togRoyale : Wheels.togGeneral);
        return royale ? Wheels.royale : Wheels.general;
    }

    /// <summary>
    /// Goes through the menu first, so a panel that is already showing is closed and opened anew.
    /// </summary>
    private void Reopen()
    {
        Player.BackToMenu();
        Player.Tap(Player.Menu.btnWheels);
    }
}
