using Valquor.Platform;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Core;

/// <summary>The banner over the start of a level, as the ad stand-in's journal tells it, in the real game from launch.</summary>
public class BannerTests
{
    private static readonly string[] _shown = ["banner.Show", "banner.RevenuePaid", "ad_shown", "ad_impression"];

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheBannerFirstShowsWhenPlayBeginsAndNothingOfAnAdIsReportedOverTheOpeningFade(int level)
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        session.Pref("LastPlayedLevel", level);
        // Play begins as the level's opening fade has uncovered it; until then the journal is taken again every frame.
        IReadOnlyList<JournalEntry> beforePlay = [];
        var playing = false;
        session.FrameRan += () =>
        {
            playing |= Scenes.Find<UIManager>() is { fade.SceneObject.ActiveSelf: false } && Scenes.Find<LevelManager>()?.CurrentLevel is not null;
            beforePlay = playing ? beforePlay : Journal.Entries;
        };

        // The bot answers the prompts of a first start and plays on to the first cover, after play has begun.
        new ScriptRunner(session).Run(new StringReader("begin\n"));
        Assert.True(playing && GameManager.Instance.inGamePlay, "Play never began.");
        Assert.Empty(beforePlay.Where(IsShowing).Select(entry => $"{entry.T} {entry.Service} {entry.Call} {entry.ArgsText}"));
        Assert.Contains(beforePlay, entry => entry.Call == "banner.Create");

        session.Host.Run(3);
        Assert.Contains(Journal.Entries.Skip(beforePlay.Count), entry => entry.Call == "banner.Show");
    }

    private static bool IsShowing(JournalEntry entry) =>
        _shown.Contains(entry.Call) || entry.Call == "LogEvent" && _shown.Any(name => entry.ArgsText.Contains($"\"{name}\"", StringComparison.Ordinal));
}
