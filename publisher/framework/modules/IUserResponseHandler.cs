namespace KorvantaGames.Ferrick;

/// <summary>A module whose start waits for an answer from the player.</summary>
public interface IUserResponseHandler
{
    /// <summary>Seconds the player took to answer; 0 when nothing was asked.</summary>
    double UserResponseDuration { get; }
}
