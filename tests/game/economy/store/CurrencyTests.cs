/*
 * Checks how ResourcesManager holds the currency amounts and mirrors them in preferences under
 * keys that begin with "Resource_". A change reaches the manager either through the ResourceGet
 * event or by a direct call, and the cases compare its list with the stored integers afterwards.
 * One case spans two worlds that share a profile folder, to show that saved amounts survive an
 * early grant. The last one builds the manager by hand over stored values at and beyond the
 * limits.
 */
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class CurrencyTests
{
    [Fact]
    public void ANewPlayerHasTheStartAmountsAndTheFirstChangeWritesAllSeven()
    {
        var host = Launch();
        var resources = ResourcesManager.Instance;
        Assert.Equal(
            [(Resources_Enum.Money, 250), (Resources_Enum.Gold, 25), (Resources_Enum.FighterBadge, 50), (Resources_Enum.WeaponPart, 100),
             (Resources_Enum.Ticket, 0), (Resources_Enum.Plaster, 10), (Resources_Enum.FreeUpgradeCard, 0)],
            resources.ResourcesList.Select(pair => (pair.Key, pair.Value)));
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("Resource_", StringComparison.Ordinal));

        // Gold starts at 25, so this spend would leave -5 if the sum were not held at zero.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Gold, -30));
        host.Step();

        // A spend that the caller did not check stops at nothing.
        Assert.Equal(0, resources.ResourcesList[Resources_Enum.Gold]);
        // Changing Gold alone stores all the currencies, so Money is written at its untouched 250
        // too.
        Assert.Equal(7, Preferences.Keys.Count(key => key.StartsWith("Resource_", StringComparison.Ordinal)));
        Assert.Equal(250, Preferences.GetInt("Resource_Money"));
    }

    [Fact]
    public void AGrantBeforeTheFirstFrameKeepsTheSavedAmounts()
    {
        var profile = TestWorld.NewProfile();
        // A static lambda cannot capture locals, so the profile path is handed in as the argument.
        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, 5000));
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                // The manager is made and asked at once, before any frame has passed.
                var probe = new SceneObject("Probe");
                var resources = probe.Add<ResourcesManager>();
                Preferences.Open(profile);
                // Called by hand because no frame runs here to do it. The Gold grant below writes
                // Money as well, so amounts that had not been read first would overwrite the saved
                // ones.
                resources.GetDatas();
                resources.GameManager_ResourceGot((Resources_Enum.Gold, 1));
                // 250 at the start plus the 5000 granted in the first world.
                Assert.Equal(5250, Preferences.GetInt("Resource_Money"));
            },
            profile);
    }

    [Fact]
    public void ADirectGrantPicksUpWhatWasSavedBehindTheManagersBack()
    {
        Launch();
        // The manager still lists 250 here. The grant has to read the stored 900 again to reach
        // 1000; adding to its own figure would give 350.
        Preferences.SetInt("Resource_Money", 900);
        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Money, 100);
        Assert.Equal(1000, Money);
        Assert.Equal(1000, Preferences.GetInt("Resource_Money"));
    }

    /// <summary>Stored amounts out of range are read into it, and no change, by event or directly, goes past either end.</summary>
    [Theory]
    [InlineData(int.MaxValue, 148, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 148, int.MaxValue)]
    [InlineData(-40, 0, 0)]
    [InlineData(-40, 30, 30)]
    [InlineData(20, -30, 0)]
    [InlineData(int.MinValue, -1, 0)]
    public void AnAmountStaysBetweenNothingAndTheLargestInteger(int stored, int change, int after)
    {
        TestWorld.Launch(Valquor.Content.ValquorApp.Definition.ContentOnly());
        Preferences.SetInt("Resource_Money", stored);
        Preferences.SetInt("Resource_Gold", stored);
        // Added after the amounts are stored, since the check below expects them in the list
        // before any change is made.
        var resources = new SceneObject("Managers").Add<ResourcesManager>();
        Assert.Equal(Math.Max(0, stored), resources.ResourcesList[Resources_Enum.Money]);

        // Money goes by the event and Gold by the direct call, so one row tests both routes. A
        // stored -40 is read as 0 and +30 then gives 30, not -10; int.MaxValue - 10 plus 148 stops
        // at the top instead of wrapping to a negative.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, change));
        resources.GameManager_ResourceGet(Resources_Enum.Gold, change);
        Assert.Equal((after, after), (resources.ResourcesList[Resources_Enum.Money], resources.ResourcesList[Resources_Enum.Gold]));
        Assert.Equal((after, after), (Preferences.GetInt("Resource_Money"), Preferences.GetInt("Resource_Gold")));
    }
}
