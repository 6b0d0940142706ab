namespace Valquor.Game.Controller;

/// <summary>
/// Whether the player may fire, and nothing else. Two things make it up: gun control, which says the player may aim and fire at
/// all, and the two readiness bits of <see cref="ShotState"/>, one for the live scope camera and one for the reached aim pose. A
/// shot needs gun control and both bits. The transitions below are the only way either changes; each is named for the moment of
/// play that calls it, and says what it leaves alone.
/// </summary>
public sealed class ShotGate
{
    /// <summary>The player may aim and fire at all.</summary>
    public bool GunControl { get; private set; }

    /// <summary>The readiness bits: the scope camera is live, the aim pose is reached.</summary>
    public ShotState State { get; private set; }

    /// <summary>Gun control and both readiness bits: a release fires now.</summary>
    public bool CanFire => GunControl && State == ShotState.ShotisReady;

    /// <summary>The scope camera is live.</summary>
    public bool ScopeIsLive => (State & ShotState.FpsisReady) != 0;

    /// <summary>The aim pose is reached.</summary>
    public bool AimPoseIsReached => (State & ShotState.ShotAnimisReady) != 0;

    /// <summary>The scope camera's blend has ended: gun control, and its readiness bit added to the pose's.</summary>
    public void ScopeLive()
    {
        GunControl = true;
        State |= ShotState.FpsisReady;
    }

    /// <summary>The aim clip has reached its pose. Gives false, and changes nothing, when that bit was set already.</summary>
    public bool AimPoseReached()
    {
        if (AimPoseIsReached)
            return false;
        State |= ShotState.ShotAnimisReady;
        return true;
    }

    /// <summary>A shot leaves: the gate shuts entirely until something arms it again.</summary>
    public void Fired() => (GunControl, State) = (false, ShotState.ShotisNotReady);

    /// <summary>
    /// Ready at once, without the scope's blend or the aim clip again: a landed hit of the vuvazu or the pistol, and a touch in a
    /// scope whose gun was taken away, go on aiming where they are.
    /// </summary>
    public void Rearm() => (GunControl, State) = (true, ShotState.ShotisReady);

    /// <summary>The cover camera's blend has ended: the player may aim again, from a scope yet to open.</summary>
    public void CoverLive() => (GunControl, State) = (true, ShotState.ShotisNotReady);

    /// <summary>
    /// The cover camera's blend has ended under a press of the scope button that is already bringing the aim up: gun control, and
    /// the aim pose that press has reached is kept, so the scope it has asked for is ready when it goes live.
    /// </summary>
    public void CoverLiveWhileAiming() => (GunControl, State) = (true, State & ShotState.ShotAnimisReady);

    /// <summary>A second at a stopping cover has passed: gun control again, readiness as it is.</summary>
    public void Arm() => GunControl = true;

    /// <summary>
    /// The gun is taken away (walking on, a level's end, a death, a hostage's bomb going off); readiness is kept for whatever arms it
    /// again.
    /// </summary>
    public void Disarm() => GunControl = false;

    /// <summary>The aim is dropped (the scope closed, a reload, leaving the cover); gun control is as it is.</summary>
    public void LowerAim() => State = ShotState.ShotisNotReady;

    /// <summary>Both at once: a level's start, and a crossing vehicle that breaks the player off into the escape run.</summary>
    public void StandDown() => (GunControl, State) = (false, ShotState.ShotisNotReady);
}
