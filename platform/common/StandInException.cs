namespace Valquor.Platform;

/// <summary>What a stand-in throws where the real service would. It is logged, but it is no fault of the game's.</summary>
public sealed class StandInException(string message) : Exception(message), IRequestedFailure
{
    public StandInException(string service, string call)
        : this($"The {service} stand-in refused {call}.")
    {
    }
}
