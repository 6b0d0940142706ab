/*
 * Keeps one banner object per ad unit id and supplies the base class with that id, the load step
 * and the log lines. Instances come only from New, which looks the trimmed id up in a static
 * dictionary and creates the object on the first request.
 */
namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>One banner ad unit among several. The SDK has one view for a unit, so there is one object for it in the whole run.</summary>
public sealed class UnitBannerAd : SdkBannerAd
{
    private const string Tag = "[UNITBANNERAD]";

    /// <summary>
    /// Entries are not removed, so New hands out the same object even after it was destroyed.
    /// </summary>
    private static readonly Dictionary<string, UnitBannerAd> _ads = [];

    private UnitBannerAd(string bannerUnitId) : base(Tag) => BannerUnitId = bannerUnitId;

    public string BannerUnitId { get; }
    public override string AdUnitId => BannerUnitId;

    protected override (string, string)? InitializeMessages =>
        ($"{Tag} Attempt to initialize banner: {BannerUnitId}", $"{Tag} Initializing banner: {BannerUnitId}");

    /// <summary>
    /// An id with spaces around it finds the same object as the plain one, which lets callers
    /// compare units with == and Distinct.
    /// </summary>
    public static UnitBannerAd New(string bannerAdUnitId)
    {
        var id = bannerAdUnitId.Trim();
        return _ads.TryGetValue(id, out var banner) ? banner : _ads[id] = new(id);
    }

    public override void Show(string? adTag = "")
    {
        Note("Attempt to show banner");
        base.Show(adTag);
    }

    public override void Hide()
    {
        Note("Hide banner");
        base.Hide();
    }

    public override void Destroy()
    {
        Note("Destroy banner");
        base.Destroy();
    }

    protected override bool Handles(string adUnitId) => adUnitId == BannerUnitId;

    protected override void StartLoading()
    {
        EnterLoading();
        Note("Will create and load banner");
        // No separate load call follows: creating the view is what sets the load going.
        CreateView();
        Note("Created banner, loading");
    }

    /// <summary>
    /// A screen 411 wide gives max(390.45, 320) = 390.45, and one 800 wide gives max(760, 780) =
    /// 780.
    /// </summary>
    protected override float AdmobWidth(float screenWidth, float standardWidth) => Math.Max(screenWidth * 0.95f, standardWidth);

    protected override void LogInvalidId() => Logger.Info($"{Tag} Banner ID is invalid ({BannerUnitId})");

    protected override void LogExpanded(string id) => Log.Info($"{Tag} OnBannerAdExpanded: {id}");

    protected override void LogCallback(string message, object? details = null, bool failure = false)
    {
        Logger.Info($"{Tag} {message}");
        if (details is not null)
        {
            Logger.Info(details);
        }
    }

    private void Note(string what) => Logger.Info($"{Tag} {what}: {BannerUnitId}");
}
