using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>
/// Reads the one pointer every frame: its drag turns the scope, and its release fires through the gun handle. Losing focus, a death,
/// a popup or a restart end the pointer without a release, so it never fires.
/// </summary>
public class FPSInputController : Component
{
    public bool touchHold;
    public SoundSource? audiosource;
    public GunHanddle? gunHanddle;
    public FPSController? FPSmotor;
    public Tween? zoomTween;
    public Tween? crossHairTween;

    /// <summary>A zoom of the gun's field of view that nothing calls.</summary>
    public void DoLevelUpAnimation(float duration, float start, float end, bool haptic)
    {
        if (zoomTween is { IsActive: true } || Gun.gun is not { } gun)
            return;
        if (start > end)
            audiosource?.Play();
        zoomTween = Tween.To(() => gun.sceneFieldOfView, value => gun.sceneFieldOfView = value, end, duration).Eased(Ease.OutQuint)
            .OnComplete(() =>
            {
                audiosource?.Stop();
                zoomTween = null;
            });
    }

    protected override void OnCreated()
    {
        audiosource = Get<SoundSource>();
        if (audiosource is not null)
            Managers.AudioManager.Instance.Register(audiosource);
    }

    protected override void OnStart()
    {
        gunHanddle ??= SceneObject.Root.GetInChildren<GunHanddle>(includeInactive: true);
        FPSmotor ??= GetInParents<FPSController>() ?? SceneObject.Root.GetInChildren<FPSController>(includeInactive: true);
    }

    /// <summary>
    /// How far the view turns for the pointer's travel. A mouse covers the view in a short move, where a finger needed the width of the
    /// phone, so its axes are halved: a head at a level's longest range is then several pixels of mouse travel wide.
    /// </summary>
    public const float PointerAxisScale = 0.5f;

    /// <summary>A touch cut off by going to the background is over, and the release that never comes cannot fire later.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            touchHold = false;
    }

    protected override void OnFrame()
    {
        FPSmotor?.Aim(Input.Axes * PointerAxisScale);
        if (Input.PointerHeld)
            touchHold = true;
        if (Input.PointerCancelled)
            touchHold = false;
        if (!touchHold || !Input.PointerReleased || Play.ReviveOpen)
            return;
        touchHold = false;
        var player = Play.Player;
        if (UiEvents.Selected is not null && player is { fpsButtonClicked: false })
            return;
        player?.fpsButtonClicked = false;
        zoomTween?.Kill();
        if (FPSmotor is null || (FPSmotor.canShoot && !FPSmotor.EndsInEdgeBand(Input.PointerPosition)))
            gunHanddle?.Shoot();
    }
}
