/*
 * Chooses a rendering scale from the device's memory and writes it to Lighting.RenderScale. Either
 * creation or enabling leads to Apply, depending on applyInAwake, and a static flag lets only the
 * first call through, whichever component makes it. Apply prefers the reading of free memory and
 * turns to total memory when that reading is not above zero.
 */
using System.Globalization;
using Valquor.Platform;

namespace Valquor.Game;

/// <summary>Lowers the rendering resolution once a run, on devices with little free memory.</summary>
public sealed class RamBasedResolutionScaler : Component
{
    private const long BytesPerMB = 1024 * 1024;

    private static bool _appliedOnce;

    public bool applyInAwake = true;
    public int androidFreeHighMB = 3000;
    public int androidFreeMidMB = 2000;
    public float scaleHigh_Android = 1f;
    public float scaleMid_Android = 0.9f;
    public float scaleLow_Android = 0.8f;
    public int iosTotalHighMB = 6144;
    public int iosTotalMidMB = 4096;
    public float scaleHigh_iOS = 1f;
    public float scaleMid_iOS = 0.9f;
    public float scaleLow_iOS = 0.8f;
    public int fallbackTotalHighMB = 6000;
    public int fallbackTotalMidMB = 4000;
    public float scaleHigh_Fallback = 1f;
    public float scaleMid_Fallback = 0.9f;
    public float scaleLow_Fallback = 0.8f;

    /// <summary>
    /// Both bounds are inclusive: with 6000 and 4000, a total of 6000 gives sHigh, 4000 gives sMid
    /// and 3999 gives sLow.
    /// </summary>
    public static float DecideByTotalRam(int totalMB, int highMB, int midMB, float sHigh, float sMid, float sLow) =>
        totalMB >= highMB ? sHigh : totalMB < midMB ? sLow : sMid;

    protected override void OnCreated()
    {
        if (applyInAwake)
        {
            Apply();
        }
    }

    protected override void OnEnabled()
    {
        if (!applyInAwake)
        {
            Apply();
        }
    }

    private void Apply()
    {
        if (_appliedOnce)
        {
            return;
        }

        // Set before the memory is read, so later calls do nothing even if this one fails
        // part-way.
        _appliedOnce = true;
        var free = ReadFreeMB();
        float scale;
        // A failed reading arrives as -1, and less than one whole megabyte divides down to 0; both
        // take the fallback.
        if (free > 0)
        {
            scale = free >= androidFreeHighMB ? scaleHigh_Android : free >= androidFreeMidMB ? scaleMid_Android : scaleLow_Android;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[RamBasedResolutionScaler] ANDROID availMem ≈ {0} MB -> scale {1:0.00}", free, scale));
        }
        else
        {
            var total = Sdk.Device.TotalMemoryMB;
            scale = DecideByTotalRam(total, fallbackTotalHighMB, fallbackTotalMidMB, scaleHigh_Fallback, scaleMid_Fallback, scaleLow_Fallback);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "[RamBasedResolutionScaler] ANDROID fallback total ≈ {0} MB -> scale {1:0.00}", total, scale));
        }

        // Keeps the result between 0.8 and 1 whatever the fields hold: a field value of 0.5 is
        // logged as 0.50 but applied as 0.8.
        Lighting.RenderScale = Math.Clamp(scale, 0.8f, 1f);
    }

    private static long ReadFreeMB()
    {
        try
        {
            return Sdk.Device.GetAvailableMemoryBytes() / BytesPerMB;
        }
        catch (Exception error)
        {
            Log.Warning("[RamBasedResolutionScaler] Android free RAM okunamadı: " + error.Message);
            return -1;
        }
    }
}
