/*
 * Checks the meters that fill while an enemy notices a body, and the hints shown by the bow and
 * first-lesson tutorials. Detector tests feed sightings in by hand and let host time fill the
 * meter; the enemy manager's detection flag is shared by the detectors, so one meter's progress
 * affects another's. Tutorial tests build bare scene objects in place of the shipped layouts and
 * drive them through aim calls or a simulated finger. Each test launches its own host first,
 * because the managers and scene it relies on come from there.
 */
using Valquor.Content.Enemies;
using Valquor.Game.Behaviours.Tutorial;
using Valquor.Game.EnemyDetectors;
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

public class DetectorTests
{
    /// <summary>
    /// Sets the remaining time along with the total, so the meter starts empty at the length the
    /// test chose. Each alert adds one entry to the returned list, which lets a test tell one alert
    /// from two.
    /// </summary>
    private static (EnemyDetector Detector, List<int> Alerts) Watcher(Vector3 at, float seconds)
    {
        var soldier = EnemyTemplates.Of(EnemyType.RifleEnemy).Instantiate(at, Quaternion.Identity);
        var detector = soldier.Require<EnemyDetector>();
        detector.DetectionTime = seconds;
        detector.RemainingTime = seconds;
        List<int> alerts = [];
        detector.OnEnemyAlert += () => alerts.Add(1);
        return (detector, alerts);
    }

    [Fact]
    public void AMeterTakesItsFullTimeOnlyOneFillsAtOnceAndTheAlertComesOnce()
    {
        var host = Launch();
        var (first, firstAlerts) = Watcher(new Vector3(0, 0, 10), 3);
        var (second, secondAlerts) = Watcher(new Vector3(20, 0, 10), 3);
        host.Step(1);
        Assert.Equal(first.DetectionTime, first.RemainingTime);

        first.OnDeathEnemyDetected(true);
        second.OnDeathEnemyDetected(true);
        host.Run(1.5f);
        // Half of the three seconds has passed, so the fill should be near 1.5 / 3 = 0.5; the
        // margin absorbs frame rounding.
        Assert.InRange(first.DetectorFillImage!.FillAmount, 0.4f, 0.6f);
        Assert.Equal(0, second.DetectorFillImage!.FillAmount);

        host.Run(1.6f);
        Assert.Single(firstAlerts);
        Assert.True(first.IsDestroyed);
        // The second detector saw the body at the same moment, yet its meter waited while the
        // first one filled.
        Assert.Empty(secondAlerts);
        Assert.True(EnemyManager.Instance.IsEnemyDetectionTriggered);
    }

    [Fact]
    public void AMeterWithNoTimeIsFullAtOnceAndLosingSightEmptiesIt()
    {
        var host = Launch();
        var (instant, alerts) = Watcher(new Vector3(0, 0, 10), 0);
        var (slow, _) = Watcher(new Vector3(20, 0, 10), 3);
        host.Step(1);
        instant.OnDeathEnemyDetected(true);
        host.Step(2);
        Assert.Single(alerts);
        // An alert leaves this flag set, so it is cleared by hand to let the slow meter start from
        // a free state.
        EnemyManager.Instance.IsEnemyDetectionTriggered = false;

        slow.OnDeathEnemyDetected(true);
        host.Run(1);
        slow.OnDeathEnemyDetected(false);
        host.Step(2);
        Assert.Equal(0, slow.DetectorFillImage!.FillAmount);
        // Losing sight gives back the whole three seconds, not just the part still left after one
        // second of watching.
        Assert.Equal(3, slow.RemainingTime);
        Assert.False(EnemyManager.Instance.IsEnemyDetectionTriggered);
    }
}

public class TutorialTests
{
    private static ArcherTutorialBehaviour Bow()
    {
        var root = new SceneObject("Bow tutorial");
        var hints = new[] { "Hold", "Look", "Find", "Release" }.Select(name => root.AddChild(name)).ToArray();
        return root.Add<ArcherTutorialBehaviour>(bow =>
            (bow.holdAnimation, bow.lookAroundAnimation, bow.EnemyFindAnimation, bow.releaseAnimation) = (hints[0], hints[1], hints[2], hints[3]));
    }

    [Fact]
    public void TheBowsFindHintComesThreeSecondsIntoAnAimWithoutATargetAndAtOnceOnLaterAims()
    {
        var host = Launch();
        Models.PlayerData.DidArcherTutorial = false;
        var bow = Bow();
        bow.Initialize();
        bow.OnAim(false);
        Assert.True(bow.lookAroundAnimation!.ActiveSelf);
        // The two runs straddle the three-second mark: 2.9 is still too early, and 2.9 + 0.2 = 3.1
        // is past it.
        host.Run(2.9f);
        Assert.False(bow.EnemyFindAnimation!.ActiveSelf);
        host.Run(0.2f);
        Assert.True(bow.EnemyFindAnimation.ActiveSelf);

        // The same behaviour is initialised again, so what it remembers from the first aim makes
        // the find hint skip the wait and replace the look hint.
        bow.Initialize();
        bow.OnAim(false);
        host.Step(2);
        Assert.True(bow.EnemyFindAnimation.ActiveSelf);
        Assert.False(bow.lookAroundAnimation.ActiveSelf);
    }

    [Fact]
    public void TheReleaseHintShowsOnAGreenReticle()
    {
        var host = Launch();
        Models.PlayerData.DidArcherTutorial = false;
        var bow = Bow();
        var reticle = Color.White;
        // The delegate reads the local variable at each call, so assigning a new colour below
        // changes what the next aim sees.
        bow.ReticleColor = () => reticle;
        bow.OnAim(true);
        Assert.False(bow.releaseAnimation!.ActiveSelf);
        Assert.True(bow.allClosed);
        reticle = new Color(0, 1, 0, 1);
        bow.OnAim(true);
        Assert.True(bow.releaseAnimation.ActiveSelf);
        _ = host;
    }

    [Fact]
    public void AfterTheBowTutorialNoLevelTutorialIsMade()
    {
        var host = Launch();
        var manager = Managers.TutorialManager.Instance;
        // A lesson is registered for the very level in play, so a null tutorial cannot be put down
        // to a missing entry.
        manager.Tutorials = new() { [Models.PlayerData.LastPlayedLevel] = new Template("Lesson", root => root.Add<Tutorial2>()) };
        Models.PlayerData.DidArcherTutorial = true;
        manager.Initialize();
        Assert.Null(manager.tutorial);
        _ = host;
    }

    [Fact]
    public void TheFirstLessonStartsOnceAndWaitsForTheFingerToLiftBeforeTheScopeHint()
    {
        var host = Launch();
        var lesson = new SceneObject("Lesson").Add<Tutorial1>(tutorial =>
        {
            foreach (var name in new[] { "Swipe", "Hold" })
                tutorial.SceneObject.AddChild(name);
        });
        lesson.SwipeToLookAround = lesson.SceneObject.Child("Swipe")!.Transform as RectTransform;
        host.Step(1);
        lesson.StartTutorial();
        // A repeated start must change nothing; the step checked below would differ if it advanced
        // the lesson again.
        lesson.StartTutorial();
        host.Step(2);
        Assert.Equal(2, lesson.Step);
        host.Press(new Vector2(500, 900));
        host.Step(1);
        Assert.Equal(2, lesson.Step);
        host.Release();
        host.Step(2);
        Assert.Equal(-1, lesson.Step);
    }
}
