/*
 * Covers the level helpers: loading and unloading, the events for level-ups and fails, the level
 * timer and the version label. The tests start the world, call the static LevelUtility methods and
 * step the host so that the work and its callbacks can happen. Results are read from the scene,
 * the journal, PlayerData or the label.
 */
using KorvantaGames.GameUtilities.Behaviours;
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.GameUtilities.Models;
using KorvantaGames.GameUtilities.Utilities;
using Valquor.Platform;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

public class LevelUtilityTests
{
    [Fact]
    public void OneLevelAtATimeIsLoadedAsATemplateOrAsAScene()
    {
        var host = StartUpWorld.Complete();
        (LevelBase Level, Func<bool> IsThere)[] kinds =
        [
            (new TemplateLevelBase(new Template("Level", root => root.Add<LevelBehaviourBase>())), () =>
                Scenes.Find<LevelBehaviourBase>().Exists()),
            (new SceneLevelBase(2, setAsActiveScene: true), () => Scenes.Active.Name == StartUpWorld.LevelScene),
        ];
        foreach (var (level, isThere) in kinds)
        {
            var steps = new List<string>();
            LevelUtility.LoadLevel(level, () => steps.Add("loaded"), () => steps.Add("loading"));
            // Asked for while the first level is still loading, this request is ignored: its
            // callback must not appear in steps.
            LevelUtility.LoadLevel(new LevelBase(), null, () => steps.Add("a second level"));
            host.Run(1);
            Assert.True(isThere());

            // The text is built when the callback runs, so True proves that CurrentLevel is
            // already null by then.
            LevelUtility.UnloadCurrentLevel(() => steps.Add($"unloaded {LevelUtility.CurrentLevel is null}"), () => steps.Add("unloading"));
            host.Run(1);
            Assert.False(isThere());
            Assert.Equal(["loading", "loaded", "unloading", "unloaded True"], steps);
        }
    }

    [Fact]
    public void ExtraParametersGoWithTheNextEventOnly()
    {
        var host = StartUpWorld.Complete();
        // Events logged during start-up are skipped by this count.
        var before = Journal.Entries.Count;
        LevelUtility.LevelUpExtraParameters = new() { ["weapon"] = "bow" };
        // This level-up sends no event but still uses up the extra parameters: the single level-up
        // event, sent by the next line, contains no bow.
        LevelUtility.LevelUp(sendEvent: false, autoSave: false);
        LevelUtility.LevelUp();
        LevelUtility.LevelFailExtraParameters = new() { ["cause"] = "mine" };
        LevelUtility.SendLevelFailEvents(7);
        LevelUtility.SendLevelFailEvents(7);
        host.Step();

        var events =
            Journal.Entries.Skip(before).Where(entry => entry.Call == "LogEvent").Select(entry => entry.Args.ToJsonString()).ToList();
        Assert.Equal(3UL, PlayerData.Level);
        // Each pair tells whether an event names level 7 and whether it carries an extra. The
        // first fail event has the mine, the second no longer does.
        Assert.Equal(
            [(false, false), (true, true), (true, false)],
            events.Select(text => (text.Contains("level7"), text.Contains("bow") || text.Contains("mine"))));
    }

    [Fact]
    public void TheTimerSubtractsOnlyPausesThatBeganAfterItsStart()
    {
        var host = Launch();
        Assert.Equal(0, LevelUtility.StopLevelTimer());
        // This pause begins before the timer starts, so its 3 seconds count as play time.
        host.SetFocus(false);
        LevelUtility.StartLevelTimer();
        // The steps add up to 120 seconds. Only the later pauses of 10 and 5 are taken off, which
        // leaves 3 + 50 + 52 = 105.
        foreach (var (focused, seconds) in new[] { (false, 3), (true, 50), (false, 10), (true, 52), (false, 5), (true, 0) })
        {
            host.SetFocus(focused);
            host.Calendar.Advance(seconds);
        }

        Assert.Equal(105, LevelUtility.StopLevelTimer(), tolerance: 0.2);
    }

    [Fact]
    public void TheVersionLabelCutsTheCommitHash()
    {
        Resources.Register("commit_hash", () => "0123456789abcdef");
        Launch(definition: Definition with { Version = "2.5.1" });
        var label = RectTransform.Create("Version", null).SceneObject.Add<Label>();
        // Added after the label on the same object, whose text it sets from the version and the
        // first seven characters of the hash.
        label.SceneObject.Add<VersionTextManager>();

        Assert.Equal("v2.5.1-0123456", label.Text);
    }
}
