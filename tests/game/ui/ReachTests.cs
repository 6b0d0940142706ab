using System.Reflection;
using Valquor.Game.Models;

namespace Valquor.Game.Tests.UI;

/// <summary>Every screen that the map leads to, reached by taps as a player reaches it and left again the same way.</summary>
public class ReachTests
{
    /// <summary>A tap on the map, the screen it opens (none for the panels that are not screens), and the tap that leaves it.</summary>
    private static readonly (string Tap, string? Screen, string Leave)[] _tour =
    [
        ("PASS", "BattlePassViewModel", "closeButton"),
        ("AWARDS", "AchievementViewModel", "closeButton"),
        ("DAILY", "DailyRewardViewModel", "closeButton"),
        ("WALLET", "ResourcesViewModel", "CloseButton"),
        ("MISSIONS", "MissionViewModel", "closeButton"),
        ("RACE", "GloriousVuvazuViewModel", "RaceStartPanelCloseButton"),
        ("OFFER", "BundleOfferViewModel", "CloseButton"),
        ("LUCK", "VuvazusLuckViewModel", "closeButton"),
        ("VIP", "SubscriptionViewModel", "CloseButton"),
        ("ui/noads", null, "Cancel"),
        ("Player", null, "BackgroundBlocker"),
        ("TopbarSettingButton", "SettingsViewModel", "BottomCloseButton"),
        ("MoneyIndicatorShopButton", "StoreViewModel", "STORE"),
        ("STORE", "StoreViewModel", "STORE"),
        ("HEROES", "CharacterUpgradeViewModel", "HEROES"),
        ("WEAPONS", "WeaponUpgradeViewModel", "WEAPONS"),
        ("RANKS", "LeaderboardViewModel", "RANKS"),
    ];

    private readonly List<string> _open = [];
    private readonly HeadlessHost _host;

    public ReachTests()
    {
        ViewModel.Activated += model => _open.Add(model.GetType().Name);
        ViewModel.Deactivated += model => _open.Remove(model.GetType().Name);

        // Level 7: past the leaderboard's lock, and neither a lucky level nor one that brings the race invitation.
        _host = PopupWorld.LaunchGame(7);
        PopupWorld.Tap(_host, "SettingsButton");
        _host.Run(0.5f);
        PopupWorld.Tap(_host, "MainMenuButton");
        Assert.True(_host.RunUntil(() => UIManager.Instance.mapView.SceneObject.IsActive && _open.Contains("BundleOfferViewModel"), 10),
            "The starter pack did not offer itself on reaching the map.");
        _host.Run(0.5f);
        PopupWorld.Tap(_host, "CloseButton");
        _host.Run(0.5f);
    }

    private IEnumerable<string> Popups => _open.Where(name => name != "TopBarViewModel");

    /// <summary>Taps, checks what opened, leaves it, and checks that the map is all that shows again.</summary>
    private void Visit(string tap, string? screen, string leave, float wait = 0.6f)
    {
        PopupWorld.Tap(_host, tap);
        _host.Run(wait);
        TurnDownRewardedPicks(wait);
        if (screen != null)
            Assert.True(_open.Contains(screen), $"{tap} opened {string.Join(", ", Popups)}, not {screen}");
        else
            Assert.Contains(UiQuery.Controls(), control => control.Reachable && control.Name == leave);
        PopupWorld.Tap(_host, leave);
        _host.Run(wait);
        if (TurnDownRewardedPicks(wait) && screen != null && _open.Contains(screen))
        {
            PopupWorld.Tap(_host, leave);
            _host.Run(wait);
        }

        Assert.True(!Popups.Any(), $"{leave} left {string.Join(", ", Popups)} open");
        Assert.True(UIManager.Instance.mapView.SceneObject.IsActive);
        Assert.Contains(UiQuery.Controls(), control => control.Reachable && control.Name == "SelectionButton");
    }

    /// <summary>After some store visits a tab click offers two rewarded picks first; a player can turn them down.</summary>
    private bool TurnDownRewardedPicks(float wait)
    {
        if (!_open.Contains("StoreRewardedViewModel"))
            return false;
        PopupWorld.Tap(_host, "CloseButton");
        _host.Run(wait);
        Assert.DoesNotContain("StoreRewardedViewModel", _open);
        return true;
    }

    [Fact]
    public void EveryButtonOfTheMapOpensItsScreenWhichTapsLeaveAgain()
    {
        foreach (var (tap, screen, leave) in _tour)
            Visit(tap, screen, leave);

        // The promotion opens its game's page and hides until the promotions are picked again.
        var promo = UIModule.Get<CrossPromoViewModel>()!;
        var shown = promo.Model.currentSmallMapPromo!;
        PopupWorld.Tap(_host, "ContentSmallMapButton");
        _host.Run(0.5f);
        Assert.Equal(1, PlayerData.GetCrossPromoData(shown.promoName));
        Assert.False(promo.view.ContenSmallMap.ActiveSelf);
        Assert.Empty(Popups);
    }

    [Fact]
    public void GoingRoundTheMapsScreensTwentyTimesAddsNoListenerTweenOrObject()
    {
        foreach (var (tap, screen, leave) in _tour)
            Visit(tap, screen, leave, 0.4f);
        var before = (Objects(), Tween.ActiveCount, Listeners());
        Assert.True(before.Item3 > 100, $"only {before.Item3} listeners were counted");
        for (var round = 1; round < 20; round++)
        {
            foreach (var (tap, screen, leave) in _tour)
                Visit(tap, screen, leave, 0.4f);
        }

        Assert.Equal(before, (Objects(), Tween.ActiveCount, Listeners()));
    }

    private static int Objects() => Scenes.FindAll<Component>(includeInactive: true).Count;

    private static readonly FieldInfo[] _buttonEvents = [.. new[] { "Clicked", "Pressed", "Released" }
        .Select(name => typeof(Button).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!)];

    /// <summary>Every handler on every button, and on the screens' own announcements.</summary>
    private static int Listeners()
    {
        var onButtons = Scenes.FindAll<Button>(includeInactive: true)
            .Sum(button => _buttonEvents.Sum(field => (field.GetValue(button) as Delegate)?.GetInvocationList().Length ?? 0));
        var announcements = new[] { "Activated", "Deactivated" }
            .Sum(name => (typeof(ViewModel).GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
        return onButtons + announcements;
    }
}
