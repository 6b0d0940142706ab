using KorvantaGames.DataUsageConsent;

namespace KorvantaGames.TavrinModule;

/// <summary>The player's answers for Google's advertising products, by the TCF purposes that each use needs.</summary>
internal static class GoogleConsent
{
    private const int GOOGLE_ADVERSTING_PLATFORM_VENDOR_ID = 755;

    public static UserResponse AnalyticsStorage => For(9, 10);

    public static UserResponse AdStorage => For(1);

    public static UserResponse AdUserData => For(1, 7);

    public static UserResponse AdPersonalization => For(3, 4);

    private static UserResponse For(params int[] purposes) =>
        DataUsageConsentManager.GetConsent(GOOGLE_ADVERSTING_PLATFORM_VENDOR_ID, purposes);
}
