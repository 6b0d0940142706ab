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

    public static FPSController? fpsController;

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

    /// <summary>Whether the player may turn the view now: the scope is live, or the scope button waits in the cover view.</summary>
    public static bool CanAim(PlayerController? player) =>
        player is { isGunControl: true } && ((player.shotState & ShotState.FpsisReady) != 0 || Play.ScopeButtonShown);

    public void SetStartingAimSensitivity() => scopeSensitivity = Preferences.GetFloat(SensitivityKey, 1);

    public void FpsControllerReset()
    {
        (rotationX, rotationY, rotationXtemp, rotationYtemp) = (0, 0, 0, 0);
        Transform.LocalRotation = Quaternion.Identity;
        mouseDirection = Vector2.Zero;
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
        fpsController = this;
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
    }

    protected override void OnPhysicsStep()
    {
        if (!CanAim(Play.Player))
            return;
        var pointer = Input.PointerPosition;
        if (Input.PointerPressed && (MathF.Abs(pointer.X - horizontal) > 1 || MathF.Abs(pointer.Y - vertical) > 1))
            (horizontal, vertical) = (pointer.X, pointer.Y);
        localCameraRotationOffset = Vector3.Lerp(localCameraRotationOffset, Vector3.Zero, Maths.Clamp01(3 * Time.DeltaTime));
    }

    protected override void OnFrame()
    {
        if (!CanAim(Play.Player))
            return;
        if (motor is not null)
            motor.boostMultiplier = Maths.MoveTowards(motor.boostMultiplier, 1, Time.DeltaTime);
        stunY += (0 - stunY) / 20;

        if (Noise)
        {
            var t = Time.Now;
            noisedeltaX += Time.Scale * (MathF.Cos(t) * Rng.Range(-10, 10) / 5f * noiseX - noisedeltaX) / 100;
            noisedeltaY += Time.Scale * (MathF.Sin(t) * Rng.Range(-10, 10) / 5f * noiseY - noisedeltaY) / 100;
        }
        else
        {
            (noisedeltaX, noisedeltaY) = (0, 0);
        }

        var pointer = Input.PointerPosition;
        if (!Input.PointerHeld || (MathF.Abs(pointer.X - horizontal) <= 2 && MathF.Abs(pointer.Y - vertical) <= 2))
            return;
        Turn(pointer);
    }

    private void Turn(Vector2 pointer)
    {
        rotationXtemp += mouseDirection.X * sensitivityX * sensitivityXMult + noisedeltaX * breathHolderVal;
        rotationYtemp += mouseDirection.Y * sensitivityY * sensitivityYMult + noisedeltaY * breathHolderVal;
        var k = Maths.Clamp01(Speed * Time.PhysicsStep);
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
                var wanted = originalRotation * Quaternion.AngleAxis(rotationX, Vector3.UnitY) * Quaternion.AngleAxis(rotationY, -Vector3.UnitX);
                main.LocalRotation = Quaternion.Slerp(main.LocalRotation, wanted, Maths.Clamp01(Speed * Time.DeltaTime));
            }

            canShoot = true;
        }
        else
        {
            var left = pointer.X <= EdgeBand;
            Hud.ShowTouchLines(left, !left);
            if (main is not null)
            {
                originalRotation = main.LocalRotation;
                var euler = main.LocalRotation.EulerAngles;
                var limit = Quaternion.Euler(euler.X, left ? minimumX : maximumX, euler.Z);
                main.LocalRotation = Quaternion.Slerp(main.LocalRotation, limit, Maths.Clamp01(sensitivityX * Time.DeltaTime));
                var turned = main.LocalRotation;
                (rotationX, rotationXtemp, rotationY, rotationYtemp) = (turned.Y, turned.Y, turned.X, turned.X);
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
