namespace Valquor.Platform;

/// <summary>A failure that Firebase reports through a task.</summary>
public sealed class FirebaseException(int errorCode, string message) : Exception(message), IRequestedFailure
{
    public int ErrorCode => errorCode;
}
