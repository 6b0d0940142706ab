/*
 * Checks which popup the after-level table picks, and also which parts of the player's state it
 * reads to get there. A row of cases gives the moment, the level and the names of the flags that
 * are true. The test builds a MadeUpState from those names, passes it to AfterLevelPopups.Choose
 * and compares the rule, written out as text, together with the recorded reads. A rule that reads
 * more state than it needs, or in another order, therefore fails even when the popup is right.
 */
using System.Globalization;

namespace Valquor.Game.Tests.Core;

/// <summary>The after-level table on its own, with the player's state made up for each case.</summary>
public class AfterLevelPopupsTests
{
    /// <summary>
    /// An empty read column means the level alone ruled the popups out: a win at 19 reads nothing,
    /// while leaving for the map at 19 with only OwnsEliteSet stops at TryOfferAccepted, which is
    /// false, so OwnsEliteSet is not asked.
    /// </summary>
    public static TheoryData<AfterLevelMoment, int, string, string, string> Cases => new()
    {
        // Moment, level reached, the state that holds, the popup that opens and the one that follows it, the state read on the way.
        { AfterLevelMoment.Won, 3, "", "RateUs 2.1 Victory", "RatedUs" },
        { AfterLevelMoment.Won, 3, "RatedUs", "Victory 0", "RatedUs" },
        { AfterLevelMoment.Won, 20, "", "RateUs 2.1 Victory", "RatedUs" },
        { AfterLevelMoment.Won, 40, "", "RateUs 2.1 Victory", "RatedUs" },
        { AfterLevelMoment.Won, 20, "RatedUs", "Victory 0", "RatedUs" },
        { AfterLevelMoment.Won, 4, "", "Victory 0", "" },
        { AfterLevelMoment.Won, 23, "", "Victory 0", "" },
        { AfterLevelMoment.Won, 19, "TryOfferAccepted CanShowRewardedOffer", "Victory 0", "" },
        { AfterLevelMoment.LeftForMap, 3, "", "", "" },
        { AfterLevelMoment.LeftForMap, 19, "TryOfferAccepted", "DiscountedTryOffer 0", "TryOfferAccepted OwnsEliteSet" },
        { AfterLevelMoment.LeftForMap, 20, "TryOfferAccepted", "DiscountedTryOffer 0", "TryOfferAccepted OwnsEliteSet" },
        { AfterLevelMoment.LeftForMap, 20, "TryOfferAccepted OwnsEliteSet", "", "TryOfferAccepted OwnsEliteSet" },
        { AfterLevelMoment.LeftForMap, 19, "OwnsEliteSet", "", "TryOfferAccepted" },
        { AfterLevelMoment.LeftForMap, 21, "TryOfferAccepted", "", "" },
        { AfterLevelMoment.LeftForMap, 25, "CanShowRewardedOffer", "RewardedOffer 0", "CanShowRewardedOffer" },
        { AfterLevelMoment.LeftForMap, 25, "TryOfferAccepted", "", "CanShowRewardedOffer" },
        { AfterLevelMoment.LeftForMap, 45, "CanShowRewardedOffer", "", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachLevelOpensThePopupOfTheFirstRuleThatHolds(AfterLevelMoment moment, int level, string holds, string opens, string read)
    {
        var state = new MadeUpState(holds.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var rule = AfterLevelPopups.Choose(moment, level, state);
        // No rule becomes empty text, and a follower is added only when there is one, as in
        // "RateUs 2.1 Victory". The invariant culture keeps the point in 2.1 on machines that
        // write a comma.
        var chosen = rule is null ? "" : string.Create(CultureInfo.InvariantCulture, $"{rule.Popup} {rule.Delay}{(rule.Then is { } then ? $" {then}" : "")}");
        Assert.Equal((opens, read), (chosen, string.Join(' ', state.Read)));
    }

    private sealed class MadeUpState(string[] holds) : IAfterLevelState
    {
        public List<string> Read { get; } = [];

        public bool RatedUs => Ask(nameof(RatedUs));

        public bool TryOfferAccepted => Ask(nameof(TryOfferAccepted));

        public bool OwnsEliteSet => Ask(nameof(OwnsEliteSet));

        public bool CanShowRewardedOffer => Ask(nameof(CanShowRewardedOffer));

        /// <summary>
        /// Notes the name before answering, so a flag that is false still counts as read and one
        /// asked twice appears twice.
        /// </summary>
        private bool Ask(string name)
        {
            Read.Add(name);
            return holds.Contains(name);
        }
    }
}
