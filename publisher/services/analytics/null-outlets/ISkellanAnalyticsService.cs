namespace KorvantaGames.TavrinModule.Services.SkellanTavrin;

/// <summary>The publisher's own analytics outlet.</summary>
public interface ISkellanAnalyticsService : IStandardAnalyticsService;
