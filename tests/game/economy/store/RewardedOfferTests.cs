/*
 * Takes three store offers through the running game, paying with a ticket, a watched video or a
 * video that fails to show, and checks what the player gains and loses. A test launches the store,
 * calls Prepare to set up the payment, takes the offer, then calls Finish to let it play out and
 * check the tickets. Starting balances have to be read after Prepare, because a ticket given there
 * changes them.
 */
using KorvantaGames.OndrelModule;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

/// <summary>The store's offers that pay for a rewarded video, taken with a ticket, with a watched video, and with a video that fails.</summary>
public class RewardedOfferTests
{
    /// <summary>
    /// Ticket and Video must both bring the reward; FailedVideo must leave balances and ownership
    /// as they were. It is public because public theory methods take it as a parameter.
    /// </summary>
    public enum Pay
    {
        Ticket,
        Video,
        FailedVideo,
    }

    /// <summary>
    /// ToDictionary builds a new dictionary at each read, so a stored result is a snapshot that a
    /// test may edit without touching the player's resources.
    /// </summary>
    private static Dictionary<Resources_Enum, int> Balances => ResourcesManager.Instance.ResourcesList.ToDictionary();

    /// <summary>Gives the player a ticket, or lets the next video play or fail, once one has loaded.</summary>
    private static void Prepare(HeadlessHost host, Pay pay)
    {
        if (pay == Pay.Ticket)
            GameEventsManager.ResourceGet.Raise((Resources_Enum.Ticket, 1));
        // The failure is in showing the video, not in loading it, so the wait below succeeds for
        // FailedVideo too.
        SetPlatform("applovin.ads.displayFails", pay == Pay.FailedVideo);
        Assert.True(host.RunUntil(() => Ondrel.RewardedVideo.IsLoaded, 10), "No rewarded video loaded.");
    }

    /// <summary>Lets the offer play out; a ticket given for it is spent unless the offer itself pays tickets back.</summary>
    private static void Finish(HeadlessHost host, int ticketsLeft = 0)
    {
        host.Run(15);
        Assert.All(Balances.Values, amount => Assert.True(amount >= 0));
        Assert.Equal(ticketsLeft, ResourcesManager.Instance.ResourcesList[Resources_Enum.Ticket]);
    }

    [Theory]
    [InlineData(Pay.Ticket)]
    [InlineData(Pay.Video)]
    [InlineData(Pay.FailedVideo)]
    public void ADailyDealIsPaidOnceOnlyForAWatchedVideoOrATicket(Pay pay)
    {
        var host = Launch();
        var store = StoreManager.Instance;
        var deal = store.DailyDealList.First(item => item.ResourceType == Resources_Enum.Gold);
        Prepare(host, pay);
        var before = Balances;
        var done = 0;

        store.TryPurchaseItemWithRewarded(deal, () => done++);
        Finish(host);

        var paid = pay != Pay.FailedVideo;
        Assert.Equal(before[Resources_Enum.Gold] + (paid ? deal.RewardValue : 0), Balances[Resources_Enum.Gold]);
        Assert.Equal((paid, paid ? 1 : 0), (store.IsItemClaimed(deal), done));
    }

    [Theory]
    [InlineData(Pay.Ticket)]
    [InlineData(Pay.Video)]
    [InlineData(Pay.FailedVideo)]
    public void TheFreeGiftPaysBothAmountsOfThePickedBoxOnce(Pay pay)
    {
        var host = Launch();
        var gift = UIModule.Get<StoreRewardedViewModel>()!;
        Prepare(host, pay);
        gift.Open(null);
        host.Run(1);
        gift.view.RewardButtonLeft.Click();
        var reward = gift.videoRewards[gift.leftRewardIndex];
        var expected = Balances;
        if (pay != Pay.FailedVideo)
        {
            expected[reward.Reward1ResourceType] += reward.Reward1ResourceAmount;
            expected[reward.Reward2ResourceType] += reward.Reward2ResourceAmount;
        }

        // The snapshot already holds the ticket from Prepare, so 1 becomes 0, or 2 if the picked
        // box itself pays 2 tickets.
        if (pay == Pay.Ticket)
            expected[Resources_Enum.Ticket]--;

        gift.view.RewardedButton.Click();
        gift.view.RewardedButton.Click();
        Finish(host, expected[Resources_Enum.Ticket]);

        Assert.Equal(expected, Balances);
        // The gift closes even after a failed video, unlike the weapon offer, which stays open for
        // another try.
        Assert.False(gift.view.IsActive);
    }

    [Theory]
    [InlineData(Pay.Ticket)]
    [InlineData(Pay.Video)]
    [InlineData(Pay.FailedVideo)]
    public void TheWeaponOfferHandsOverBothGunsForTheMoneyOnlyWhenPaidAndStaysUsableOtherwise(Pay pay)
    {
        var host = Launch();
        var offer = UIModule.Get<RewardedOfferViewModel>()!;
        Prepare(host, pay);
        offer.Open(null);
        host.Run(1);
        var money = Money;
        var videos = Preferences.GetInt("Rewarded_Video_Count", 0);

        offer.view.RewardedButton.Click();
        offer.view.RewardedButton.Click();
        Finish(host);

        var paid = pay != Pay.FailedVideo;
        Assert.Equal((paid, paid), (offer.vuvazuData!.IsPurchased(), offer.pistolData!.IsPurchased()));
        Assert.Equal(paid ? 0 : money, Money);
        Assert.Equal(!paid, offer.view.isOpened);
        // Two clicks may count one video at most, and a ticket none, so a second click that went
        // on to play a video would show here.
        Assert.Equal(videos + (pay == Pay.Video ? 1 : 0), Preferences.GetInt("Rewarded_Video_Count", 0));
        if (!paid)
        {
            // The popup can still be closed, or tried again once a video plays.
            SetPlatform("applovin.ads.displayFails", false);
            Assert.True(host.RunUntil(() => Ondrel.RewardedVideo.IsLoaded, 10));
            offer.view.RewardedButton.Click();
            host.Run(15);
            Assert.True(offer.vuvazuData.IsPurchased());
            Assert.False(offer.view.IsActive);
        }
    }
}
