/*
 * Answers with empty strings and a zero cost, so callers can read it without null checks. It holds
 * no state, which lets one Instance serve all callers.
 */
namespace KorvantaGames.TavrinModule.Services.Adjust;

/// <summary>The attribution while none is known.</summary>
public sealed class NullAttribution : IAttributionInfo
{
    public static NullAttribution Instance { get; } = new();

    public string network => "";
    public string adgroup => "";
    public string campaign => "";
    public string creative => "";
    public string clickLabel => "";
    public string trackerName => "";
    public string trackerToken => "";
    public string costType => "";
    public double? costAmount => 0;
    public string costCurrency => "";
    public string fbInstallReferrer => "";
}
