/*
 * Claims rewards through LogicAPI and checks the popup that presents them: tray size, circle
 * layout, the hero reveal and the pause of a battle. A test starts a Driver at home or in battle,
 * makes its claims, then lets the popup deal its cards before measuring them. Positions are
 * compared as centres on the canvas, with half a unit of tolerance.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class RewardsPopupTests
{
    private static RewardInfo Coins => RewardInfo.Currency(IDs.CURRENCY_COIN, 10);

    [Fact]
    public void Grants_of_one_frame_share_a_tray_that_fits_them_on_the_screen()
    {
        using Driver driver = Driver.AtHome(Save.New);
        RewardsPopup.skipTweenTime = true;
        // Four cards fill a row, and a further row adds about 220 to the height: 5 and 8 cards
        // both make two rows (468), 9 make three.
        foreach ((int count, float height) in new[] { (4, 248f), (5, 468), (8, 468), (9, 690), (13, 910), (40, 2230) })
        {
            // Counted afresh for each claim, so that onShowDone is seen to run once, on closing,
            // and not when the cards are revealed.
            int closings = 0;
            LogicAPI.ClaimRewards(Enumerable.Repeat(Coins, count), "", onShowDone: () => closings++);
            RewardsPopup popup = driver.AwaitRewards();
            Assert.Equal((count, height, 0), (popup.Cards.Count, popup.tray.Height, closings));
            Assert.All(popup.Cards, card => Assert.True(Driver.CanReach(card)));
            driver.Back();
            Assert.Equal(1, closings);
        }
    }

    [Fact]
    public void A_circle_takes_ten_cards_clockwise_from_the_top_and_sends_any_more_to_its_middle()
    {
        using Driver driver = Driver.AtHome(Save.New);
        RewardsPopup.skipTweenTime = true;
        foreach (int _ in Enumerable.Range(0, 11))
            LogicAPI.ClaimReward(Coins, "", align: AlignType.Cicler);
        RewardsPopup popup = driver.AwaitRewards();
        driver.Wait(1);

        // The eleventh card lies in the middle, so its centre also serves as the centre of the
        // circle for the other ten.
        Vector2 middle = popup.Cards[10].Box.CanvasRect.Center;
        Assert.True(Vector2.Distance(popup.tray.CanvasRect.Center, middle) < 0.5f);
        foreach ((int index, RewardView card) in popup.Cards.Take(10).Index())
        {
            // Ten cards share 360 degrees, hence 36 apart: card 0 is at 0 and card 9 at 324.
            Vector2 place = CircleAlignmentUI.RandomCircle(middle, 400, 36 * index);
            Assert.True(Vector2.Distance(place, card.Box.CanvasRect.Center) < 0.5f, $"card {index} is off its place");
        }
    }

    [Fact]
    public void A_circle_s_cards_take_a_second_to_reach_their_places()
    {
        using Driver driver = Driver.AtHome(Save.New);
        // Skipping tweens does not shorten the flight to the circle, which is what gets timed
        // here.
        RewardsPopup.skipTweenTime = true;
        foreach (int _ in Enumerable.Range(0, 10))
            LogicAPI.ClaimReward(Coins, "", align: AlignType.Cicler);
        RewardsPopup popup = driver.Home.RewardsPopup;
        driver.Until(() => popup.Cards.Count == 10, what: "the tenth card");

        // The last card dealt, half a second after it set off, is still well on its way.
        Vector2 place = CircleAlignmentUI.RandomCircle(popup.tray.CanvasRect.Center, 400, 324);
        Vector2 start = popup.Cards[9].Box.CanvasRect.Center;
        // The half second has to count from the card's first movement, not from the moment it was
        // dealt.
        driver.Until(() => popup.Cards[9].Box.CanvasRect.Center != start, what: "the tenth card's move");
        driver.Wait(0.5f);
        float left = Vector2.Distance(place, popup.Cards[9].Box.CanvasRect.Center);
        // The share of the way still to go, 1 at the start and 0 on arrival; the wide range leaves
        // room for easing.
        Assert.InRange(left / Vector2.Distance(place, start), 0.2f, 0.8f);

        driver.Wait(1);
        Assert.True(Vector2.Distance(place, popup.Cards[9].Box.CanvasRect.Center) < 0.5f);
    }

    [Fact]
    public void A_hero_is_presented_when_alone_or_of_a_high_rank()
    {
        using Driver driver = Driver.AtHome(Save.New);
        RewardInfo OfRank(int rank) =>
            RewardInfo.Hero(GameData.Instance.HeroesGroup.HeroDefinitions.Values.First(hero => hero.rank == rank).id);
        (RewardInfo[] Rewards, bool IsPresented)[] cases =
        [
            ([OfRank(IDs.RANK_B)], true),
            ([OfRank(IDs.RANK_A), Coins], false),
            ([Coins, OfRank(IDs.RANK_S)], true),
            ([RewardInfo.Hero(IDs.RANDOM_FROM_WHEEL)], false),
        ];
        foreach ((RewardInfo[] rewards, bool isPresented) in cases)
        {
            LogicAPI.ClaimRewards(rewards, "");
            driver.Wait(1);
            // Rank B is presented for being alone and rank S despite the coins, while rank A
            // beside coins is not. The wheel's random id stays unpresented even alone.
            Assert.Equal(isPresented, driver.Home.RewardsPopup.rewardHeroSRPopup.IsLive);
            Assert.Equal(rewards, driver.CollectRewards());
        }
    }

    [Fact]
    public void The_battle_stands_still_until_the_reveal_is_over_and_closed()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        LogicAPI.ClaimRewards([Coins, Coins], "");
        driver.Back();
        // Back during the reveal must not set the battle going again.
        Assert.Equal(0, Time.Scale);

        RewardsPopup popup = driver.AwaitRewards();
        driver.Wait(1);
        Assert.Equal(("10", 0), (popup.Cards[1].txtQuantity.Text, Time.Scale));
        driver.Tap(popup.Cards[0].btnChoice);
        Assert.IsType<ItemDetailPanel>(driver.BattleRoot.TopPanel);
        driver.Back();
        // This back closed just the item detail; the rewards beneath it still hold the battle
        // until the next one.
        Assert.Equal(0, Time.Scale);
        driver.Back();
        Assert.True(Time.Scale > 0);
    }
}
