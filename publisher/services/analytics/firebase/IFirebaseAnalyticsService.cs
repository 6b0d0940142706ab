namespace KorvantaGames.TavrinModule.Services.Firebase;

/// <summary>The Firebase outlet. A send writes its own keys into the dictionary it is given.</summary>
public interface IFirebaseAnalyticsService : IStandardAnalyticsService
{
    void SetUserId(string? userId);
    Task<string> GetFirebaseAnalyticsInstanceIdAsync();
}
