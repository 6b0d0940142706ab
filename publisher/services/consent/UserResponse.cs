namespace KorvantaGames.DataUsageConsent;

public enum UserResponse
{
    Unknown,
    Yes,
    No,
}

/// <summary>Which data-protection regulation applies to the player.</summary>
public enum Area
{
    Safe,
    EuropeEconomicArea,
    California,
}

public enum UserAdTrackingState
{
    Unknown,
    NotAllowed,
    Allowed,
}
