/*
 * Checks that the scaler component sets the global render scale from the device's memory when it
 * is added. Device readings are faked through PlatformSettings, which must be set before the
 * component is added.
 */
using Valquor.Platform;

namespace Valquor.Game.Tests.Core;

public class ResolutionScalerTests
{
    /// <summary>
    /// The low case, 1999, gives 0.8, the middle one 0.9 and 3000 the full scale.
    /// </summary>
    [Theory]
    [InlineData(2500, 0.9f)]
    [InlineData(3000, 1f)]
    [InlineData(1999, 0.8f)]
    public void TheRenderScaleFollowsTheFreeMemory(int freeMB, float scale)
    {
        CoreWorld.Bare();
        PlatformSettings.Set("device.availableMemoryMB", freeMB);
        new SceneObject("Scaler").Add<RamBasedResolutionScaler>();
        Assert.Equal(scale, Lighting.RenderScale, 3);
    }

    [Fact]
    public void UnreadableFreeMemoryFallsBackToTheTotalAndTheScaleStaysInItsRange()
    {
        CoreWorld.Bare();
        var warnings = CoreWorld.Capture(LogChannel.Warning);
        // A throwing call forces the path that reads total memory instead and logs a warning.
        PlatformSettings.Set("device.calls.GetAvailableMemoryBytes", "throw");
        PlatformSettings.Set("device.totalMemoryMB", 5000);
        new SceneObject("Scaler").Add<RamBasedResolutionScaler>();
        Assert.Equal(0.9f, Lighting.RenderScale, 3);
        Assert.Contains(warnings, static line => line.StartsWith("[RamBasedResolutionScaler] Android free RAM okunamadı: ", StringComparison.Ordinal));

        PlatformSettings.Set("device.totalMemoryMB", 100);
        new SceneObject("Later").Add<RamBasedResolutionScaler>(scaler => scaler.scaleLow_Fallback = 0.5f);
        // Even with 100 MB and a scene value of 0.5, the scale stays at 0.9.
        Assert.Equal(0.9f, Lighting.RenderScale, 3);
    }

    [Fact]
    public void ALowSceneValueIsHeldAtTheSmallestScale()
    {
        CoreWorld.Bare();
        PlatformSettings.Set("device.availableMemoryMB", 100);
        new SceneObject("Scaler").Add<RamBasedResolutionScaler>(scaler => scaler.scaleLow_Android = 0.5f);
        // The scene asks for 0.5, but the result is raised to 0.8.
        Assert.Equal(0.8f, Lighting.RenderScale, 3);
    }
}
