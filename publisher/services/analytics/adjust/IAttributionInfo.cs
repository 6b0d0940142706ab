/*
 * Gives callers one read-only shape for attribution, whether it comes from the SDK through
 * AttributionInfo or is the empty NullAttribution.
 */
namespace KorvantaGames.TavrinModule.Services.Adjust;

/// <summary>The campaign that brought this installation.</summary>
public interface IAttributionInfo
{
#pragma warning disable IDE1006 // a published name, kept as it is
    string? network { get; }
    string? adgroup { get; }
    string? campaign { get; }
    string? creative { get; }
    string? clickLabel { get; }
    string? trackerName { get; }
    string? trackerToken { get; }
    string? costType { get; }
    /// <summary>
    /// Null when the SDK gave no cost, but 0 in NullAttribution.
    /// </summary>
    double? costAmount { get; }
    string? costCurrency { get; }
    string? fbInstallReferrer { get; }
#pragma warning restore IDE1006
}
