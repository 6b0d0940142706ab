namespace Valquor.Game.Controller;

/// <summary>
/// Going into the scope and out of it: the aim pose, the scope camera asked for, the scope's time-out, and the bullet put into the
/// gun.
/// </summary>
public partial class PlayerController
{
    public Template? CurrentBullet;
    public bool fpsButtonClicked;
    public float fpsOpenTime;
    public bool useScopeFov;
    public float P_ScopeFov = 30;
    private CameraManager.GameState _lastSeenState;

    /// <summary>
    /// A press of the scope button in the cover view is bringing the aim up; the cover view's blend ending under it must not lower
    /// the pose it reaches.
    /// </summary>
    internal bool BringsAimUp { get; private set; }

    // The time-out has asked for the cover view and the scope still shows; a press in these frames takes the scope back.
    private bool _scopeClosing;
    private bool _scopeCloseWithdrawn;

    /// <summary>
    /// Enters the scope: the aim pose, and 0.3 s later the scope rig and the player's bullet in the gun. It runs on the player, since
    /// the scope button that starts it hides itself on the press.
    /// </summary>
    public IEnumerator<Wait> FPSOpen()
    {
        BringsAimUp = true;
        Time.PhysicsStep = 0.02f;
        coverFirstShoot = false;
        fpsAnimation();
        ActivateFBIK();
        yield return Wait.Seconds(0.3f);
        characterControl?.SetActive(true);
        if (GunControl is { } gun && CurrentBullet is not null && gun.Bullets != CurrentBullet)
            gun.Bullets = CurrentBullet;
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Plays the aim pose of the cover.</summary>
    public void fpsAnimation()
    {
        // The aim trigger is asked for anew at every scope press, so it must never be dropped as a repeat.
        if (_animationController is not null)
            _animationController.triggerState = "";
        _animationController?.AnyStateAnimControl(aimAnimString, aimAnimString, false);
    }
#pragma warning restore IDE1006

    /// <summary>Animation event: the aim pose is reached.</summary>
    public void ShotAnimIsDone()
    {
        if (!this.Exists() || !Gate.AimPoseReached())
            return;
        Play.Cameras?.SetGameState(CameraManager.GameState.PlayerFPS, null, null, 0, false);
        var point = CurrentWeapon switch
        {
            0 => GunControl?.VuvazushotPoint,
            1 => GunControl?.PistolshotPoint,
            2 => GunControl?.shotPoint,
            _ => null,
        };
        if (point is not null && Play.Cameras?.AimIK is { } aim)
            aim.Pointer = point;
        fpsOpenTime = Time.Now;
    }

    public void ShotIsNotReady() => Gate.LowerAim();

    /// <summary>Leaves the scope for the cover view.</summary>
    public void CoverOpen()
    {
        DeactivateFBIK();
        PlayAnimation(stopAnimString);
        Play.Cameras?.SetGameState(CameraManager.GameState.PlayerCover, null, null, 0, false);
        Gate.LowerAim();
        (_scopeClosing, BringsAimUp) = (true, false);
    }

    /// <summary>
    /// Whether the scope's close to the cover view, still on its way, was taken back by a press. The director asks at the moment it
    /// would switch, and drops the switch when so; the answer is given once.
    /// </summary>
    internal bool TakeWithdrawnScopeClose()
    {
        var withdrawn = _scopeCloseWithdrawn;
        _scopeCloseWithdrawn = false;
        return withdrawn;
    }

    /// <summary>
    /// A press lands while the scope still shows but has been told to close: the press is in the scope, so the scope stays, aimed and
    /// armed where it is, as a press in a scope that stays open would be.
    /// </summary>
    private void KeepScopeOpen()
    {
        _scopeClosing = false;
        _scopeCloseWithdrawn = true;
        fpsAnimation();
        ActivateFBIK();
        Gate.Rearm();
        fpsOpenTime = Time.Now;
    }

    /// <summary>Out of the scope into the cover stance, after a rocket hit.</summary>
    public IEnumerator<Wait> OpenTpsShot(float time)
    {
        if (!Play.AliveEnemies().Any())
            yield break;
        yield return Wait.RealSeconds(time);
        if (playerState == PlayerState.Walk)
            yield break;
        yield return Wait.Seconds(time * 0.5f);
        Play.ScopeMain()?.LocalPosition = Vector3.Zero;
        PlayAnimation(aimAnimString switch
        {
            "StandAim" => "Stop",
            "CrouchAim" => "StopCrouch",
            _ => "StopProne",
        });
        characterControl?.SetActive(false);
        tpsCharacter?.SetActive(true);
    }

    /// <summary>While the scope is shown, a held touch keeps it open; a second without one takes the player back to the cover view.</summary>
    private void ScopeTimeOut(CameraManager.GameState state)
    {
        if (state != CameraManager.GameState.PlayerFPS)
            return;
        if (touchHold)
            fpsOpenTime = Time.Now;
        else if (fpsOpenTime != 0 && Time.Now - fpsOpenTime > 1 && !_scopeClosing)
            CoverOpen();
    }

    /// <summary>
    /// A return to cover that plays no stance (the end of a bullet flight, the watchdog) leaves the last trigger remembered, and the
    /// next scope press would then repeat the aim trigger and be dropped. Forgetting it whenever the cover view goes live keeps the
    /// aim pose, and with it the shot, reachable.
    /// </summary>
    private void WatchCoverView(CameraManager.GameState state)
    {
        if (state == _lastSeenState)
            return;
        _lastSeenState = state;
        (_scopeClosing, _scopeCloseWithdrawn) = (false, false);

        // The aim a press brings up ends in the scope, or in any other view; in the cover view it may have begun already.
        if (state != CameraManager.GameState.PlayerCover)
            BringsAimUp = false;
        if (state == CameraManager.GameState.PlayerCover && _animationController is not null)
            _animationController.triggerState = "";
    }
}
