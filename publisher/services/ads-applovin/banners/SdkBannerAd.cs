/*
 * Creates a banner view at its configured place and sets its width anew each time it is shown.
 * CreateView works out the screen width in density-independent units and must run before ShowView,
 * which uses either that width or a narrower one for AdMob. BeforeLoadedIsReported records the
 * serving network, on which this choice depends, and refits a banner that is already on screen.
 */
using KorvantaGames.Ferrick.Routines;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>One banner ad unit: placed as configured, and fitted to the screen and to the network that served it.</summary>
public abstract class SdkBannerAd(string tag) : SdkViewAd("BANNER", "Banner"), IDisposable
{
    /// <summary>How long the SDK is given to lay the view out.</summary>
    protected const float LayoutSeconds = 0.1f;

    private const float AdmobPhoneWidth = 320;
    private const float AdmobTabletWidth = 780;

    private string _networkName = "";
    private float _dpScreenWidth;

    protected override IAdViews Network => Sdk.AdNetwork.Banners;

    /// <summary>Final: the SDK's callbacks are not subscribed to again.</summary>
    public void Dispose()
    {
        Hide();
        Destroy();
        Unsubscribe();
    }

    protected override void CreateView()
    {
        var density = Sdk.AdNetwork.ScreenDensity;
        var offset = ServiceConfig.BannerVerticalOffset;
        _dpScreenWidth = Screen.Width / density;
        if (offset == 0)
        {
            Network.Create(AdUnitId, ServiceConfig.BannerPlacement);
        }
        else
        {
            // The offset is in pixels, while y is divided down by the density. With a screen
            // height of 2400, a density of 3, an offset of 150 and a banner 50 high, a top
            // placement gives 150 / 3 = 50 and a bottom one (2400 - 150) / 3 - 50 = 700. The
            // banner's height is taken off because y marks its top edge.
            var y = ServiceConfig.BannerPlacement switch
            {
                AdViewPosition.TopLeft or AdViewPosition.TopCenter or AdViewPosition.TopRight => offset / density,
                AdViewPosition.BottomLeft or AdViewPosition.BottomCenter or AdViewPosition.BottomRight =>
                    (Screen.Height - offset) / density - Sdk.AdNetwork.GetAdaptiveBannerHeight(_dpScreenWidth),
                _ => 0,
            };
            Network.Create(AdUnitId, 0, y);
            Network.SetWidth(AdUnitId, _dpScreenWidth);
        }

        if (!ServiceConfig.AdaptiveBanner)
        {
            Network.SetExtraParameter(AdUnitId, "adaptive_banner", "false");
        }

        Network.SetBackgroundColor(AdUnitId, ServiceConfig.BannerBackgroundColor);
        Network.SetCustomData(AdUnitId, CustomData);
    }

    protected override void ShowView()
    {
        Logger.Info($"{tag} showed banner network name : {_networkName}");
        Network.Hide(AdUnitId);
        var admob = _networkName.Equals("google admob", StringComparison.OrdinalIgnoreCase);
        // A screen 800 wide gives 780 and one 411 wide gives 320; an override of AdmobWidth may
        // still choose another value.
        var standardWidth = _dpScreenWidth >= AdmobTabletWidth ? AdmobTabletWidth : AdmobPhoneWidth;
        Network.SetWidth(AdUnitId, admob ? AdmobWidth(_dpScreenWidth, standardWidth) : _dpScreenWidth);
        Reveal();
    }

    protected virtual float AdmobWidth(float screenWidth, float standardWidth) => standardWidth;

    protected virtual void Reveal()
    {
        Network.Show(AdUnitId);
        LogLayoutSoon().Start();
    }

    protected override void BeforeLoadedIsReported(AdInfo info)
    {
        _networkName = info.NetworkName;
        // The new ad may come from another network than the last, so the width has to be chosen
        // again.
        if (IsShowing)
        {
            ShowView();
        }
    }

    /// <summary>
    /// Puts a new record in RevenueData and returns it, instead of reusing the one from the last
    /// impression.
    /// </summary>
    protected override AdRevenueDTO RecordForImpression() => RevenueData = new();

    private IEnumerator<Wait> LogLayoutSoon()
    {
        yield return Wait.RealSeconds(LayoutSeconds);
        var layout = Network.GetLayout(AdUnitId);
        Logger.DebugFormat("{0} Banner layout:   x: {1}  y: {2}  width: {3}  height: {4}",
            tag, layout.X, layout.Y, layout.Width, layout.Height);
    }
}
