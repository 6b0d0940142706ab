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
            host.FrameRate = frameRate;
            List<TouchPhase> phases = [];
            var (presses, releases) = (0, 0);
            watcher.EachFrame = () => phases.Add(Input.Touch);
            watcher.EachStep = () => (presses, releases) = (presses + (Input.PointerPressed ? 1 : 0), releases + (Input.PointerReleased ? 1 : 0));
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
        Assert.False(released || Input.PointerHeld);
    }
}
