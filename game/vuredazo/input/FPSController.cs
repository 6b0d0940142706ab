using KorvantaGames.VibrationModule;
using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>The part of the scope rig that moves it: its speed, and a boost that settles back to 1.</summary>
public class CharacterMotor : Component
{
    public float boostMultiplier = 1;
    public Vector3 Velocity;
}

/// <summary>
/// The scope motor. While the player may aim, a drag turns the scope view; it adds breathing and a settling kick, and a finger resting
/// in the band at either side edge turns the view that way instead and may not fire.
/// </summary>
public class FPSController : Component
{
    public const string SensitivityKey = "AimSensitivity";

    /// <summary>Screen units at either side of the view in which a release does not fire.</summary>
    public const float EdgeBand = 75;

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The motor made last, while it exists.</summary>
    public static FPSController? fpsController => Singletons.Current<FPSController>();
#pragma warning restore IDE1006

    public CharacterMotor? motor;
    public Vector2 mouseDirection;
    public Camera? FPSCamera;
    public Light? NightVisionSpot;
    public Light? NightVisionSpotCamera;
    public SceneObject? FPSmain;
    public float sensitivityXMult = 1;
    public float sensitivityYMult = 1;
    public float sensitivityX = 15;
    public float sensitivityY = 15;
    public float minimumX = -360;
    public float maximumX = 360;
    public float minimumY = -60;
    public float maximumY = 60;
    /// <summary>How fast the view closes on the aim, per second.</summary>
    public float Speed = 30;
    public float noiseX = 0.1f;
    public float noiseY = 0.1f;
    public bool Noise;
    public float rotationX;
    public float rotationY;
    public float rotationXtemp;
    public float rotationYtemp;
    public Quaternion originalRotation = Quaternion.Identity;
    public float noisedeltaX;
    public float noisedeltaY;
    public float stunY;
    public float breathHolderValtarget = 1;
    public float breathHolderVal = 1;
    public bool canShoot = true;
    public Vector3 direction;
    public Vector3 rotationDif;
    public Vector3 positionDif;
    public Vector3 lastRotation;
    public Vector3 localCameraPositionTemp;
    public Quaternion localCameraRotationTemp = Quaternion.Identity;
    public Vector3 localCameraRotationOffset;
    public Animator? playerAvatarAnim;
    public SceneObject? fpsRig;
    public SceneObject? AimTarget;
    public float vertical;
    public float horizontal;
    public float scopeSensitivity = 0.5f;

    /// <summary>The component of the scope camera that the motor switches on, set up in the scene.</summary>
    public Component? cameraExtra;

    /// <summary>Whether the current touch has been dragged past the tap slop; until it is released, the view follows it.</summary>
    private bool _dragging;

    /// <summary>Whether the player may turn the view now: the scope is live, or the scope button waits in the cover view.</summary>
    public static bool CanAim(PlayerController? player) =>
        player is { isGunControl: true } && (player.Gate.ScopeIsLive || Play.ScopeButtonShown);

    /// <summary>
    /// Whether a drag that ends at <paramref name="pointer"/> ends in an edge band. A release there never fires, even when the hand
    /// reached the edge and let go within one frame, before the band had turned the view.
    /// </summary>
    public bool EndsInEdgeBand(Vector2 pointer) => _dragging && (pointer.X <= EdgeBand || pointer.X >= Screen.Width - EdgeBand);

    public void SetStartingAimSensitivity() => scopeSensitivity = ViewModels.SettingsViewModel.StoredSensitivity;

    public void FpsControllerReset()
    {
        (rotationX, rotationY, rotationXtemp, rotationYtemp) = (0, 0, 0, 0);
        Transform.LocalRotation = Quaternion.Identity;
        mouseDirection = Vector2.Zero;
    }

    /// <summary>
    /// Makes a view the one that drags start from: its heading becomes the base, and its tilt the aim's own, so that the tilt limits
    /// hold for the view itself, however often the base is moved.
    /// </summary>
    public void RebaseOn(Quaternion view)
    {
        var euler = view.EulerAngles;
        originalRotation = Quaternion.AngleAxis(euler.Y, Vector3.UnitY);
        var pitch = Math.Clamp(-(euler.X > 180 ? euler.X - 360 : euler.X), minimumY, maximumY);
        (rotationX, rotationXtemp, rotationY, rotationYtemp) = (0, 0, pitch, pitch);
    }

    public void Stun(float val) => stunY = val;

    public void Aim(Vector2 direction) => mouseDirection = direction;

    public void CameraForceRotation(Vector3 axis) { }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnCreated()
    {
        Singletons.Replace<FPSController>(this);
        (vertical, horizontal) = (0, 0);
        SetStartingAimSensitivity();
    }

    protected override void OnStart()
    {
        FPSCamera ??= GetInChildren<Camera>(includeInactive: true);
        if (FPSCamera is not null)
            (localCameraPositionTemp, localCameraRotationTemp) = (FPSCamera.Transform.LocalPosition, FPSCamera.Transform.LocalRotation);
        motor ??= Get<CharacterMotor>();
        cameraExtra?.Enabled = true;
    }

    protected override void OnDisabled()
    {
        (rotationX, rotationY, rotationXtemp, rotationYtemp) = (0, 0, 0, 0);
        mouseDirection = Vector2.Zero;
        _dragging = false;
        Hud.ShowTouchLines(false, false);
    }

    protected override void OnPhysicsStep()
    {
        if (!CanAim(Play.Player))
            return;
        TakeTouchDown();
        localCameraRotationOffset = Vector3.Lerp(localCameraRotationOffset, Vector3.Zero, Maths.Clamp01(3 * Time.DeltaTime));
    }

    // Late in the frame, after the input component has handed over this frame's movement, so the view never lags a frame behind the
    // hand, and before the cameras are placed from it.
    protected override void OnLateFrame()
    {
        if (!Input.PointerHeld && _dragging)
        {
            // The drag is over: a line drawn for the edge band it ended in goes with it.
            _dragging = false;
            Hud.ShowTouchLines(false, false);
        }

        if (!CanAim(Play.Player))
            return;

        // A touch that began in a frame without a physics step is taken here, or a frame rate above the physics rate would measure
        // this touch from where the last one went down, and a finger resting still would turn the view.
        TakeTouchDown();
        if (Time.Scale == 0)
            return;
        if (motor is not null)
            motor.boostMultiplier = Maths.MoveTowards(motor.boostMultiplier, 1, Time.DeltaTime);
        stunY += (0 - stunY) / 20;

        // Breathing: a small sway about the aim, the same at any frame rate. It moves the view but is never added to where the drag
        // has put the aim, so the crosshair does not creep away from the target.
        var sixtieths = Time.UnscaledDeltaTime * 60;
        if (Noise)
        {
            var t = Time.Now;
            var share = Maths.Clamp01(Time.Scale * sixtieths / 100);
            noisedeltaX += (MathF.Cos(t) * Rng.Range(-10, 10) / 5f * noiseX - noisedeltaX) * share;
            noisedeltaY += (MathF.Sin(t) * Rng.Range(-10, 10) / 5f * noiseY - noisedeltaY) * share;
        }
        else
        {
            (noisedeltaX, noisedeltaY) = (0, 0);
        }

        var pointer = Input.PointerPosition;
        if (Input.PointerHeld && (MathF.Abs(pointer.X - horizontal) > 2 || MathF.Abs(pointer.Y - vertical) > 2))
            _dragging = true;
        if (!_dragging)
            return;

        // The view closes the gap to the aim at Speed per second of real time: it smooths the pointer's whole-pixel steps and stops
        // with the hand within a tenth of a second at any frame rate, in slow motion too.
        Turn(pointer, MathF.Exp(-Speed * Time.UnscaledDeltaTime));
    }

    private void TakeTouchDown()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerPressed && (MathF.Abs(pointer.X - horizontal) > 1 || MathF.Abs(pointer.Y - vertical) > 1))
            (horizontal, vertical) = (pointer.X, pointer.Y);
    }

    /// <param name="kept">The share of the gap between the view and the aim that is left after this frame.</param>
    private void Turn(Vector2 pointer, float kept)
    {
        rotationXtemp += mouseDirection.X * sensitivityX * sensitivityXMult;
        rotationYtemp += mouseDirection.Y * sensitivityY * sensitivityYMult;
        var k = Maths.Clamp01(kept);
        rotationX = rotationXtemp + (rotationX - rotationXtemp) * k;
        rotationY = rotationYtemp + (rotationY - rotationYtemp) * k;
        if (MathF.Abs(rotationX) >= 360)
            (rotationX, rotationXtemp) = (0, 0);
        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationXtemp = ClampAngle(rotationXtemp, minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY, maximumY);
        rotationYtemp = ClampAngle(rotationYtemp, minimumY + stunY, maximumY);

        var main = FPSmain?.Transform;
        var width = Screen.Width;
        if (pointer.X > EdgeBand && pointer.X < width - EdgeBand)
        {
            Hud.ShowTouchLines(false, false);
            if (main is not null)
            {
                var yaw = rotationX + noisedeltaX * breathHolderVal;
                var pitch = rotationY + noisedeltaY * breathHolderVal;
                main.LocalRotation = originalRotation * Quaternion.AngleAxis(yaw, Vector3.UnitY) * Quaternion.AngleAxis(pitch, -Vector3.UnitX);
            }

            canShoot = true;
        }
        else
        {
            var left = pointer.X <= EdgeBand;
            Hud.ShowTouchLines(left, !left);
            if (main is not null)
            {
                var euler = main.LocalRotation.EulerAngles;

                // Towards that side's limit, the short way and at most a quarter turn ahead: with the full circle as the limit,
                // a yaw of 360 is straight ahead again, and the view must keep turning the way the finger points, not swing back.
                var yaw = euler.Y > 180 ? euler.Y - 360 : euler.Y;
                var gap = Math.Clamp((left ? minimumX : maximumX) - yaw, -90, 90);
                var limit = Quaternion.Euler(euler.X, yaw + gap, euler.Z);
                main.LocalRotation = Quaternion.Slerp(main.LocalRotation, limit, Maths.Clamp01(sensitivityX * Time.UnscaledDeltaTime));
                RebaseOn(main.LocalRotation);
            }

            VibrationManager.Haptic(UIVibrationType.Light);
            canShoot = false;
        }

        if (main is not null)
        {
            var euler = main.LocalRotation.EulerAngles;
            main.LocalRotation = Quaternion.Euler(euler.X, euler.Y, 0);
        }

        breathHolderVal += (breathHolderValtarget - breathHolderVal) / 10;
        if (FPSCamera is not null)
        {
            var angles = FPSCamera.Transform.EulerAngles;
            rotationDif = angles - lastRotation;
            positionDif = FPSCamera.Transform.LocalPosition - positionDif;
            lastRotation = angles;
        }
    }
}
