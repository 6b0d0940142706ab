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

        GameEventsManager.ResourceGet.Raise((Resources_Enum.Gold, -30));
        host.Step();

        Assert.Equal(-5, resources.ResourcesList[Resources_Enum.Gold]);
        Assert.Equal(7, Preferences.Keys.Count(key => key.StartsWith("Resource_", StringComparison.Ordinal)));
        Assert.Equal(250, Preferences.GetInt("Resource_Money"));
    }

    [Fact]
    public void AGrantBeforeTheFirstFrameKeepsTheSavedAmounts()
    {
        var profile = TestWorld.NewProfile();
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
                resources.GetDatas();
                resources.GameManager_ResourceGot((Resources_Enum.Gold, 1));
                Assert.Equal(5250, Preferences.GetInt("Resource_Money"));
            },
            profile);
    }

    [Fact]
    public void ADirectGrantPicksUpWhatWasSavedBehindTheManagersBack()
    {
        Launch();
        Preferences.SetInt("Resource_Money", 900);
        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Money, 100);
        Assert.Equal(1000, Money);
        Assert.Equal(1000, Preferences.GetInt("Resource_Money"));
    }
}
