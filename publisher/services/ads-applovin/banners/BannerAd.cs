/*
 * Binds the shared banner behaviour to the normal banner unit and delays its appearance until the
 * layout time has passed.
 */
using KorvantaGames.Ferrick.Routines;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>The configured banner unit, for a game that has no other.</summary>
public sealed class BannerAd() : SdkBannerAd("[BANNERAD]")
{
    public override string AdUnitId => ServiceConfig.BannerID;

    protected override (string, string)? InitializeMessages =>
        ("[BANNERAD] Attempt to initialize banner", "[BANNERAD] Initializing banner");

    /// <summary>
    /// Until Data is there, its id is null and no ad unit matches.
    /// </summary>
    protected override bool Handles(string adUnitId) => adUnitId == Data?.Id;

    protected override void Reveal() => RevealOnceResized().Start();

    private IEnumerator<Wait> RevealOnceResized()
    {
        yield return Wait.RealSeconds(LayoutSeconds);
        // The banner may have been hidden during the wait, and revealing it then would bring it
        // back.
        if (IsShowing)
        {
            base.Reveal();
        }
    }
}
