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

public static partial class Sdk
{
    public static IReviews Reviews { get => field ??= new ReviewsStandIn(); set; }
}
