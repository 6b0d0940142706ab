namespace KorvantaGames.TavrinModule.Services.Adjust;

/// <summary>The campaign that brought this installation.</summary>
public interface IAttributionInfo
{
    string? network { get; }
    string? adgroup { get; }
    string? campaign { get; }
    string? creative { get; }
    string? clickLabel { get; }
    string? trackerName { get; }
    string? trackerToken { get; }
    string? costType { get; }
    double? costAmount { get; }
    string? costCurrency { get; }
    string? fbInstallReferrer { get; }
}
