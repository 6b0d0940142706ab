namespace Valquor.Game;

/// <summary>The two moments after a level at which a popup may come.</summary>
public enum AfterLevelMoment
{
    /// <summary>The level has just been won; the level number is the one just reached.</summary>
    Won,

    /// <summary>The player leaves the finished level for the map; the level number is the one reached.</summary>
    LeftForMap,
}

/// <summary>The popups that come after a level.</summary>
public enum AfterLevelPopup
{
    RateUs,
    Victory,
    DiscountedTryOffer,
    RewardedOffer,
}

/// <summary>What the rules ask of the player's state. Each is read only once a rule's level has matched, and in the rule's order.</summary>
public interface IAfterLevelState
{
    bool RatedUs { get; }

    bool TryOfferAccepted { get; }

    bool OwnsEliteSet { get; }

    bool CanShowRewardedOffer { get; }
}

/// <summary>
/// One row of the after-level table: at <paramref name="Moment"/>, on a level that <paramref name="AtLevel"/> takes and when
/// <paramref name="When"/> holds, <paramref name="Popup"/> opens after <paramref name="Delay"/> seconds of real time (at once
/// for 0), and <paramref name="Then"/>, when set, opens as it closes.
/// </summary>
public sealed record AfterLevelRule(
    AfterLevelMoment Moment,
    Func<int, bool> AtLevel,
    Func<IAfterLevelState, bool> When,
    AfterLevelPopup Popup,
    float Delay = 0,
    AfterLevelPopup? Then = null);

/// <summary>
/// Which popup follows a level. The first row, in table order, whose moment, level and condition hold is the one; at the map no
/// row may hold, and nothing opens. The victory screen waits its own 3.5 s once it is asked for, after the rate-us prompt too.
/// </summary>
public static class AfterLevelPopups
{
    public const float RateUsDelay = 2.1f;

    public static readonly IReadOnlyList<AfterLevelRule> Rules =
    [
        new(AfterLevelMoment.Won, static level => level == 3 || level % 20 == 0, static state => !state.RatedUs,
            AfterLevelPopup.RateUs, RateUsDelay, AfterLevelPopup.Victory),
        new(AfterLevelMoment.Won, static _ => true, static _ => true, AfterLevelPopup.Victory),
        new(AfterLevelMoment.LeftForMap, static level => level is 19 or 20,
            static state => state.TryOfferAccepted && !state.OwnsEliteSet, AfterLevelPopup.DiscountedTryOffer),
        new(AfterLevelMoment.LeftForMap, static level => level == 25, static state => state.CanShowRewardedOffer,
            AfterLevelPopup.RewardedOffer),
    ];

    public static AfterLevelRule? Choose(AfterLevelMoment moment, int level, IAfterLevelState state) =>
        Rules.FirstOrDefault(rule => rule.Moment == moment && rule.AtLevel(level) && rule.When(state));
}
