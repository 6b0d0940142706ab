/*
 * Feeds presses and releases to the input and counts what a Recorder sees of them in each frame
 * and physics step. Counts add up over frames, so a flag that stays up for two frames would count
 * as 2.
 */
namespace Valquor.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_click_within_one_frame_is_a_press_then_a_release_and_the_physics_step_sees_each_once()
    {
        var host = TestWorld.Launch();
        var watcher = Recorder.Named("watcher");
        foreach (var frameRate in new[] { 10, 240 })
        {
            // A long frame may span several physics steps and a short one none; in both cases a
            // step must see the click once.
            host.FrameRate = frameRate;
            List<TouchPhase> phases = [];
            var (presses, releases) = (0, 0);
            watcher.EachFrame = () => phases.Add(Input.Touch);
            watcher.EachStep = () => (presses, releases) = (presses + (Input.PointerPressed ? 1 : 0), releases + (Input.PointerReleased ? 1 : 0));
            // Both arrive before the next frame, yet they must show as two frames, Began and then
            // Ended.
            Input.Feed.Press();
            Input.Feed.Release();
            host.Run(0.5f);
            Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases.Take(3));
            Assert.Equal((1, 1), (presses, releases));
        }
    }

    [Fact]
    public void Losing_focus_is_no_release()
    {
        var host = TestWorld.Launch();
        var released = false;
        Recorder.Named("watcher").EachFrame = () => released |= Input.PointerReleased;
        host.Press(Screen.Center);
        host.SetFocus(false);
        host.SetFocus(true);
        host.Release();
        // The release after focus returned must not count either, as the press ended with the
        // loss.
        Assert.False(released || Input.PointerHeld);
    }

    [Fact]
    public void An_ended_press_is_cancelled_once_and_its_late_release_is_no_release_while_the_next_press_is_whole()
    {
        var host = TestWorld.Launch();
        var (cancels, releases, presses) = (0, 0, 0);
        Recorder.Named("watcher").EachFrame = () => (cancels, releases, presses) =
            (cancels + (Input.PointerCancelled ? 1 : 0), releases + (Input.PointerReleased ? 1 : 0), presses + (Input.PointerPressed ? 1 : 0));
        host.Press(Screen.Center);
        Input.EndPress();
        host.Run(0.2f);
        Assert.False(Input.PointerHeld);
        // The button really goes up only now, after its press was cancelled, so the count of
        // releases stays 0.
        host.Release();
        Assert.Equal((1, 0, 1), (cancels, releases, presses));

        // Nothing is held: ending it again cancels nothing, and a fresh click is a press and a release.
        Input.EndPress();
        host.Press(Screen.Center);
        host.Release();
        Assert.Equal((1, 1, 2), (cancels, releases, presses));
    }
}
