/*
 * Answers both review calls through one helper, which turns a refusal into the error value of the
 * step that asked.
 */
namespace Valquor.Platform;

/// <summary>Behaves like a store that chooses not to show its dialog this time.</summary>
public sealed class ReviewsStandIn() : StandIn("reviews"), IReviews
{
    public Task<ReviewError> RequestReviewFlow() => Attempt(nameof(RequestReviewFlow), ReviewError.ErrorRequestingFlow);

    public Task<ReviewError> LaunchReviewFlow() => Attempt(nameof(LaunchReviewFlow), ReviewError.ErrorLaunchingFlow);

    /// <summary>
    /// A false answer and a StandInException both end as the given failure; any other exception
    /// reaches the caller through the task.
    /// </summary>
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
