namespace Valquor.Platform;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The store's own rating dialog. Whether it was shown, and what the player said, the game never learns.</summary>
public interface IReviews
{
    Task<ReviewError> RequestReviewFlow();

    Task<ReviewError> LaunchReviewFlow();
}

/// <summary>Behaves like a store that chooses not to show its dialog this time.</summary>
public sealed class ReviewsStandIn() : StandIn("reviews"), IReviews
{
    public Task<ReviewError> RequestReviewFlow() => Attempt(nameof(RequestReviewFlow), ReviewError.ErrorRequestingFlow);

    public Task<ReviewError> LaunchReviewFlow() => Attempt(nameof(LaunchReviewFlow), ReviewError.ErrorLaunchingFlow);

    private async Task<ReviewError> Attempt(string call, ReviewError failure)
    {
        try
        {
            return await AnswerAsync(call, null) ? ReviewError.NoError : failure;
        }
        catch (StandInException exception)
        {
            Log.Exception(exception);
            return failure;
        }
    }
}

public static partial class Sdk
{
    public static IReviews Reviews { get => field ??= new ReviewsStandIn(); set; }
}
