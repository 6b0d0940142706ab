/*
 * Moves the bow's arrow from the draw to the aim. CurrentArrowCheck picks the model that matches
 * the gun's bullet template and records its scale; AimArrow reuses both, so the check has to come
 * first. ChinDrawArrow subscribes ChinDrawEvent and starts FakeUpdate, which raises ChinDraw at
 * short intervals to move Arrow, while ArrowDrawVibration pulses beside it; both loops end through
 * DrawIsOver. ShotAnimIsDone switches to the scope camera if the player's gate agrees.
 */
using KorvantaGames.VibrationModule;
using KorvantaGames.Ferrick;
using Valquor.Game.Controller;
using Valquor.Game.Managers;

namespace Valquor.Game;

public delegate void BowChinDraw(Transform currenttarget, Vector3 targetTransform, Vector3 velocity, float smoothTime);

/// <summary>
/// The bow rig of the player model. Its animation events pick the arrow for the projectile about to fly, draw it back to the chin
/// with a sound and light pulses, and open the scope camera once the aim pose is reached.
/// </summary>
public sealed class ArrowRigController : SingletonBehaviour<ArrowRigController>
{
    private const float DrawStepSeconds = 0.01f;
    private const float PulseSeconds = 0.12f;
    private const float DrawSmoothing = 0.3f;
    private static readonly Vector3 _chin = new(0, -0.4f, 0);

    private static readonly Dictionary<Template, ArrowType> _arrowTypes = [];

    public static event BowChinDraw? ChinDraw;

    public bool chinDone;
    public Dictionary<ArrowType, SceneObject> currentArrow = [];
    public SceneObject? dummyArrow;
    public SceneObject? Arrow;
    public Vector3 _arrowScale = Vector3.One;
    public Transform? AimTarget;
    public SoundClip? drawAudioClip;
    public Gun? characterControl;

    public SceneObject? CurrentArrowCheck()
    {
        // The rig's own gun comes before the shared Gun.gun. With neither, or with no live arrow
        // listed for the template's type, the dummy arrow is used.
        var template = (characterControl.OrNull() ?? Gun.gun.OrNull())?.Bullets;
        if (template is not null && currentArrow.TryGetValue(ArrowTypeOf(template), out var arrow) && arrow.Exists())
        {
            Arrow = arrow;
            _arrowScale = arrow.Transform.LocalScale;
            return arrow;
        }

        Arrow = dummyArrow;
        return dummyArrow;
    }

    /// <summary>A template's kind of arrow, read once from an instance that never becomes active.</summary>
    private static ArrowType ArrowTypeOf(Template template)
    {
        if (!_arrowTypes.TryGetValue(template, out var type))
        {
            var shelf = new SceneObject("Arrow type");
            shelf.SetActive(false);
            // The search must include inactive objects because everything under the shelf is
            // inactive. A template without an AsBullet counts as DefaultArrow.
            type = template.Instantiate(shelf).GetInChildren<AsBullet>(includeInactive: true)?.arrowType ?? ArrowType.DefaultArrow;
            shelf.DestroyNow();
            _arrowTypes[template] = type;
        }

        return type;
    }

    public void ChinDrawArrow()
    {
        if (Get<SoundSource>() is { } source)
        {
            AudioManager.Instance.OrNull()?.Register(source);
            source.PlayOnce(drawAudioClip);
        }

        Arrow.OrNull()?.SetActive(true);
        // ChinDraw is static and keeps its handlers, so removing the handler first leaves just one
        // subscribed when a draw starts before the last one reached the chin.
        ChinDraw -= ChinDrawEvent;
        ChinDraw += ChinDrawEvent;
        StartRoutine(FakeUpdate());
    }

    public void AimArrow()
    {
        if (Arrow.OrNull() is not { } arrow)
        {
            return;
        }

        arrow.SetActive(true);
        // The arrow is placed by its local pose: zero position and rotation put it exactly on
        // AimTarget, and the scale is the one recorded by CurrentArrowCheck.
        arrow.SetParent(AimTarget?.SceneObject, keepWorldPose: false);
        arrow.Transform.LocalPosition = Vector3.Zero;
        arrow.Transform.LocalRotation = Quaternion.Identity;
        arrow.Transform.LocalScale = _arrowScale;
    }

    public void ShotAnimIsDone()
    {
        // Without a player, or when the gate refuses the aim pose, the camera stays as it is.
        if (PlayerController.Instance.OrNull() is not { } player || !player.Gate.AimPoseReached())
        {
            return;
        }

        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerFPS);
        var gun = characterControl.OrNull() ?? Gun.gun.OrNull();
        if (CameraManager.Instance.AimIK is { } aim && gun is not null)
        {
            aim.Pointer = player.CurrentWeapon == (int)CoverWeapon.Rocket ? gun.shotPoint : gun.VuvazushotPoint;
        }
    }

    public void ShotIsNotReady()
    {
        if (PlayerController.Instance.OrNull() is { } player)
        {
            player.Gate.LowerAim();
        }
    }

    public void DrawArrow() { }

    public void BowReset() { }

    /// <summary>
    /// Ends both loops when the arrow has arrived, nobody listens any more, or a popup opens. A
    /// popup ends the loops rather than pausing them.
    /// </summary>
    private bool DrawIsOver => chinDone || ChinDraw is null || UIManager.Instance.OrNull()?.AnyPopupActive == true;

    private IEnumerator<Wait> FakeUpdate()
    {
        StartRoutine(ArrowDrawVibration());
        while (!DrawIsOver)
        {
            if (Arrow.OrNull() is { } arrow)
            {
                ChinDraw?.Invoke(arrow.Transform, _chin, Vector3.Zero, DrawSmoothing);
            }

            yield return Wait.RealSeconds(DrawStepSeconds);
        }
    }

    private IEnumerator<Wait> ArrowDrawVibration()
    {
        while (!DrawIsOver)
        {
            yield return Wait.RealSeconds(PulseSeconds);
            // The draw may have ended during the wait, so it is checked again to avoid a late
            // pulse.
            if (!DrawIsOver)
            {
                VibrationManager.Haptic(UIVibrationType.Soft);
            }
        }
    }

    private void ChinDrawEvent(Transform currenttarget, Vector3 targetTransform, Vector3 velocity, float smoothTime)
    {
        chinDone = false;
        currenttarget.LocalPosition = Vector3.SmoothDamp(currenttarget.LocalPosition, targetTransform, ref velocity, smoothTime / 3, Time.DeltaTime);
        // Squared lengths are compared, so 0.0004 means within 0.02 units of the chin. Setting
        // chinDone is what stops the loops.
        if ((currenttarget.LocalPosition - targetTransform).LengthSquared() < 0.0004f)
        {
            ChinDraw -= ChinDrawEvent;
            chinDone = true;
        }
    }
}
