using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

public class ShotGateTests
{
    /// <summary>
    /// Each transition from a gate that is shut, one that only has the aim pose, and one ready to fire: what it sets, what it
    /// leaves, and whether a release may fire after it.
    /// </summary>
    [Theory]
    [InlineData("shut", "ScopeLive", true, ShotState.FpsisReady, false)]
    [InlineData("pose", "ScopeLive", true, ShotState.ShotisReady, true)]
    [InlineData("shut", "AimPoseReached", false, ShotState.ShotAnimisReady, false)]
    [InlineData("ready", "Fired", false, ShotState.ShotisNotReady, false)]
    [InlineData("shut", "Rearm", true, ShotState.ShotisReady, true)]
    [InlineData("ready", "CoverLive", true, ShotState.ShotisNotReady, false)]
    [InlineData("ready", "CoverLiveWhileAiming", true, ShotState.ShotAnimisReady, false)]
    [InlineData("shut", "CoverLiveWhileAiming", true, ShotState.ShotisNotReady, false)]
    [InlineData("pose", "Arm", true, ShotState.ShotAnimisReady, false)]
    [InlineData("ready", "Disarm", false, ShotState.ShotisReady, false)]
    [InlineData("ready", "LowerAim", true, ShotState.ShotisNotReady, false)]
    [InlineData("ready", "StandDown", false, ShotState.ShotisNotReady, false)]
    public void EachTransitionSetsOnlyWhatItNames(string from, string transition, bool control, ShotState state, bool canFire)
    {
        var gate = new ShotGate();
        switch (from)
        {
            case "pose":
                gate.AimPoseReached();
                break;
            case "ready":
                gate.Rearm();
                break;
        }

        Action step = transition switch
        {
            "ScopeLive" => gate.ScopeLive,
            "AimPoseReached" => () => gate.AimPoseReached(),
            "Fired" => gate.Fired,
            "Rearm" => gate.Rearm,
            "CoverLive" => gate.CoverLive,
            "CoverLiveWhileAiming" => gate.CoverLiveWhileAiming,
            "Arm" => gate.Arm,
            "Disarm" => gate.Disarm,
            "LowerAim" => gate.LowerAim,
            "StandDown" => gate.StandDown,
            _ => throw new ArgumentOutOfRangeException(nameof(transition)),
        };
        step();

        Assert.Equal((control, state, canFire), (gate.GunControl, gate.State, gate.CanFire));
    }

    /// <summary>
    /// A release during the scope's opening fires once both the aim pose and the live scope are there, in either order; the aim
    /// clip's event counts once, so its camera request is not made twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShotNeedsTheScopeAndThePoseInEitherOrder(bool poseFirst)
    {
        var gate = new ShotGate();
        Assert.False(gate.CanFire);
        if (poseFirst)
        {
            Assert.True(gate.AimPoseReached());
            Assert.False(gate.CanFire);
            gate.ScopeLive();
        }
        else
        {
            gate.ScopeLive();
            Assert.False(gate.CanFire);
            Assert.True(gate.AimPoseReached());
        }

        Assert.True(gate.CanFire);
        Assert.False(gate.AimPoseReached());
        Assert.True(gate.CanFire);

        gate.Fired();
        Assert.False(gate.CanFire);
        Assert.True(gate.AimPoseReached(), "A fired gate still remembered the aim pose.");
    }
}
