namespace KorvantaGames.OndrelModule;

/// <summary>A format that retries failed loads.</summary>
public interface IAdLoadRetryHandler
{
    /// <summary>How many failures in a row have scheduled a retry.</summary>
    int RetryAttempt { get; set; }
}
