/*
 * Stops game time with a scale of zero and checks that 48 frames and one real second still pass.
 */
namespace Valquor.Engine.Tests;

public class TimeTests
{
    [Fact]
    public void A_time_scale_of_zero_stops_game_time_but_not_frames()
    {
        var host = TestWorld.Launch();
        Time.Scale = 0f;
        host.Run(1f);
        Assert.Equal((0f, 48), (Time.Now, Time.FrameCount));
        Assert.Equal(1f, Time.RealTime, 3);
    }
}
