using Valquor.Platform;

namespace Valquor.Game;

/// <summary>Asks the store for its own rating dialog after a good rating in the game.</summary>
public sealed class RateUsReviewController : Component
{
    public static RateUsReviewController? Instance => Singletons.Current<RateUsReviewController>();

    public IReviews? reviewManager;
    public Task<ReviewError>? playReviewInfo;

    /// <summary>A routine: a launched review marks the player as having rated, and an error is logged by its name.</summary>
    public IEnumerator<Wait> TriggerNativeRateUsPopup()
    {
        var reviews = reviewManager ?? Sdk.Reviews;
        var request = reviews.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result != ReviewError.NoError)
        {
            Log.Error(request.Result.ToString());
            yield break;
        }

        playReviewInfo = request;
        var launch = reviews.LaunchReviewFlow();
        yield return Wait.Until(() => launch.IsCompleted);
        playReviewInfo = null;
        if (launch.Result == ReviewError.NoError)
        {
            Models.PlayerData.RatedUs = true;
        }
        else
        {
            Log.Error(launch.Result.ToString());
        }
    }

    protected override void OnCreated()
    {
        Singletons.Replace(this);
        reviewManager = Sdk.Reviews;
    }
}
