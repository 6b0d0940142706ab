/*
 * Moves a figure about its starting place with a timer and two states, run and idle. OnStart
 * stores that place and finds the animator and body; OnFrame then picks a spot, turns towards it,
 * blends the pose and moves the body. When timethink runs out, a new spot, delay and state are
 * drawn together, so a figure may change its mind before it arrives.
 */
namespace Valquor.Game;

/// <summary>
/// A figure that wanders on its own: now and then it picks a spot within its patrol distance of where it was placed and runs there, or
/// stands. Round the place the level gives it, so that it roams where the level means it to be seen.
/// </summary>
public class Enemy : Component
{
    public float GravityMult = 1;
    public float Slip = 10;
    public float fallvelocity;
    public Vector3 moveDirection;
    public Animator? AnimationObject;
    public float Speed = 3;
    public float PatolDistance = 200;
    public float AiDelayMax = 10;
    public float AiDelayMin = 1;
    public SoundClip[] footstepSound = [];
    public Vector3 targetPosition;
    public string RunPose = "Run";
    public string IdlePose = "Idle";
    public int state;
    public float timethink;
    public CharacterBody? characterController;
    public float DistanceToGround = 0.1f;
    public bool isGrounded;

    private Vector3 _home;

    protected override void OnStart()
    {
        _home = Transform.Position;
        AnimationObject ??= Get<Animator>() ?? SceneObject.GetInChildren<Animator>();
        characterController = Get<CharacterBody>();
        if (AnimationObject?.HasState(IdlePose) == true)
            AnimationObject.Play(IdlePose);
    }

    protected override void OnFrame()
    {
        var delta = Time.DeltaTime;
        // With timethink at its default of zero, the first frame already makes a choice.
        if (timethink <= 0)
        {
            targetPosition = _home + new Vector3(Rng.Range(-PatolDistance, PatolDistance), 0, Rng.Range(-PatolDistance, PatolDistance));
            timethink = Rng.Range(AiDelayMin, AiDelayMax);
            state = Rng.Range(0, 2);
        }
        else
        {
            timethink -= delta;
        }
        isGrounded = GroundChecking();
        // Taking the figure's own height keeps the direction level, so slopes neither tilt nor
        // slow it.
        targetPosition.Y = Transform.Position.Y;
        var toward = targetPosition - Transform.Position;
        // Normalizing a zero vector would give NaN, so a figure on its spot gets no direction and
        // keeps its rotation.
        var direction = toward.LengthSquared() > 1e-8f ? Vector3.Normalize(toward) : Vector3.Zero;
        if (direction != Vector3.Zero)
        {
            var look = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), 0, 0);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, look, Maths.Clamp01(delta * 5));
        }
        if (state == 0)
        {
            CrossFade(RunPose);
            moveDirection = Vector3.Lerp(moveDirection, direction, Maths.Clamp01(delta * Slip));
        }
        else
        {
            CrossFade(IdlePose);
            moveDirection = Vector3.Zero;
        }
        // Speed scales the fall as well as the run: a fallvelocity of -9 at Speed 3 moves it down
        // at 27 a second.
        characterController?.Move(new Vector3(moveDirection.X, fallvelocity, moveDirection.Z) * Speed * delta);
        if (!isGrounded)
            fallvelocity += GravityMult * -90 * delta;
    }

    /// <summary>Whether the figure stands on something.</summary>
    public bool GroundChecking()
    {
        var collider = Get<Collider>();
        if (collider is null)
            return false;
        if (characterController is { IsGrounded: true })
            return true;
        var centre = collider.Bounds.Center;
        // The ray starts at the collider's centre, so half the height is added first. With
        // Extents.Y at 0.9 and DistanceToGround at 0.1 it is 1.1 long and reaches 0.2 below the
        // feet.
        return Physics.Raycast(centre, -Vector3.UnitY, out _, collider.Bounds.Extents.Y + DistanceToGround + 0.1f);
    }

    private void CrossFade(string pose)
    {
        if (AnimationObject is { } animator && animator.HasState(pose) && !animator.CurrentState().IsName(pose))
            animator.CrossFade(pose, 0.3f);
    }
}
