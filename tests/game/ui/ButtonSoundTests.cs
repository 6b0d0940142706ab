namespace Valquor.Game.Tests.UI;

/// <summary>Every button of the map's screens clicks, the rows that lists make while the game runs included.</summary>
public class ButtonSoundTests
{
    /// <summary>What the map offers, each opened once so that its lists fill their rows.</summary>
    private static readonly string[] _screens =
        ["PASS", "AWARDS", "DAILY", "WALLET", "MISSIONS", "RACE", "LUCK", "VIP", "STORE", "HEROES", "WEAPONS", "RANKS", "Player"];

    private static readonly string[] _clicks = ["click", "open", "close", "tab", "tick", "purchase", "collect", "video", "locked"];

    [Fact]
    public void EveryButtonOnEveryScreenOfTheMapGivesItsClick()
    {
        var host = PopupWorld.LaunchGame(lastPlayedLevel: 12);
        PopupWorld.Tap(host, "SettingsButton");
        host.Run(1);
        PopupWorld.Tap(host, "MainMenuButton");
        host.Run(4);
        CloseEverything(host);
        var heard = new List<string>();
        void Hear(Voice voice) => heard.Add(voice.Clip.Name);
        Sounds.Began += Hear;
        try
        {
            foreach (var screen in _screens)
            {
                CloseEverything(host);
                heard.Clear();
                PopupWorld.Tap(host, screen);
                host.Run(2);
                Assert.True(heard.Intersect(_clicks).Any(), $"{screen} opened to {string.Join(", ", heard)}");
            }
        }
        finally
        {
            Sounds.Began -= Hear;
        }

        // The backdrops close their popups, the battle pass plays its own claim and click, and the ad banner is the ad network's.
        var silent = Scenes.FindAll<Button>(includeInactive: true)
            .Where(button => button is not ButtonAdvanced && button.Get<ButtonAudio>() is null)
            .Where(button => button.SceneObject.Name is not ("Dim" or "Hotspot" or "FreeButton" or "PremiumButton") && button.SceneObject.Root.Name is not ("BannerAd" or "DebugLevelJump"))
            .Select(button => button.SceneObject.Name).Distinct().ToList();
        Assert.Empty(silent);
    }

    private static void CloseEverything(HeadlessHost host)
    {
        for (var i = 0; i < 4; i++)
        {
            if (UiQuery.Controls().Find(control => control.Reachable && control.Name.Contains("close", StringComparison.OrdinalIgnoreCase)) is { } close)
                host.Tap(close.Point);
            else if (UIManager.Instance.activePopups.Count > 0)
                host.PressKey(Key.Escape);
            host.Run(1.5f);
        }
    }
}
