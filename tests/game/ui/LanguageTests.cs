using Valquor.Content;
using Valquor.Platform;

namespace Valquor.Game.Tests.UI;

public class LanguageTests
{
    /// <summary>
    /// Launch after launch on one profile, the device's language and what the game then shows and remembers. A language the game
    /// has no texts for gets English at a first launch and the last one shown after that, and a move from it to one that it has is
    /// still a change.
    /// </summary>
    [Fact]
    public void TheRememberedLanguagesFollowTheDeviceSoThatAChangeIsSeenOnce()
    {
        var profile = TestWorld.NewProfile();
        string[] runs = ["fr en fr", "de de de changed", "de de de", "fr de fr", "tr tr tr changed"];
        foreach (var run in runs)
        {
            FreshWorld.Run(
                static argument =>
                {
                    var (profile, run) = (argument[..argument.IndexOf('|')], argument[(argument.IndexOf('|') + 1)..].Split(' '));
                    PlatformSettings.Set("language", run[0]);
                    var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly(), profile);
                    var seen = (Locale.Selected.Code, Preferences.GetString("PrefActiveLanguage"), Preferences.GetString("PrefSystemLanguage"));
                    Assert.Equal((run[1], run[1], run[2]), seen);
                    var changed = File.ReadAllText(Path.Combine(profile, "log.txt")).Contains("new System Language", StringComparison.Ordinal);
                    Assert.Equal(run.Length > 3, changed);
                    host.Quit();
                },
                profile + "|" + run);
        }
    }
}
