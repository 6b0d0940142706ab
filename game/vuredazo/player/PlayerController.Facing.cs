/*
 * Turns the player and the crosshair towards a point over several frames, and slides a transform
 * to a position. Each routine records its start, interpolates by elapsed time over duration, and
 * sets the exact end value after the loop. TargetPathChange runs the body's and the crosshair's
 * turns side by side; FaceAtOnce does the body's turn in a single step.
 */
namespace Valquor.Game.Controller;

/// <summary>Turning to face what the player is to shoot at: the body about the vertical, and the aim point with its pitch.</summary>
public partial class PlayerController
{
    public bool lookControl;

    public void TargetPathChange()
    {
        if (lookTarget is null)
            return;
        StartRoutine(SmoothLookAt(lookTarget.Position, Vector3.UnitY, 0.5f));
        StartRoutine(SmoothLookAt2(lookTarget.Position, Vector3.UnitY, 0.5f));
    }

    /// <summary>Turns the player about the vertical axis to face a point.</summary>
    public IEnumerator<Wait> SmoothLookAt(Vector3 worldPoint, Vector3 upAxis, float duration)
    {
        var from = Transform.Rotation;
        // Dropping the height keeps the body upright: from (0, 1, 0) to (3, 5, 4) the direction is
        // (3, 0, 4).
        var flat = (worldPoint - Transform.Position) with { Y = 0 };
        // A point straight above or below gives no direction, and normalizing a zero vector would
        // yield NaN.
        if (flat.Length() < 1e-5f)
            yield break;
        var to = Quaternion.LookRotation(Vector3.Normalize(flat), upAxis);
        for (var t = 0f; t < duration; t += Time.DeltaTime)
        {
            Transform.Rotation = Quaternion.Slerp(from, to, t / duration);
            yield return Wait.Frame;
        }

        // The loop ends before t / duration is applied at 1, so the last step is made here. A zero
        // duration skips the loop and turns at once.
        Transform.Rotation = to;
    }

    /// <summary>Turns the aim point to look at a point, pitch included.</summary>
    public IEnumerator<Wait> SmoothLookAt2(Vector3 worldPoint, Vector3 upAxis, float duration)
    {
        if (Play.CrossHair is not { } crossHair)
            yield break;
        var from = crossHair.Rotation;
        // LookAt is used only to work out the end rotation; the start is put back before the first
        // frame is drawn.
        crossHair.LookAt(worldPoint);
        var to = crossHair.Rotation;
        crossHair.Rotation = from;
        for (var t = 0f; t < duration; t += Time.DeltaTime)
        {
            // The crosshair can be destroyed while the routine waits between frames.
            if (!crossHair.Exists())
                yield break;
            crossHair.Rotation = Quaternion.Slerp(from, to, t / duration);
            yield return Wait.Frame;
        }

        crossHair.Rotation = to;
    }

    private void FaceAtOnce(Vector3 point)
    {
        var flat = (point - Transform.Position) with { Y = 0 };
        if (flat.Length() > 1e-5f)
            Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(flat));
    }

    /// <summary>
    /// Moves the position only and leaves the rotation alone. The target is fixed at the start, so
    /// a moving goal is not followed.
    /// </summary>
    public IEnumerator<Wait> MoveAndRotateFollow(Transform follow, Vector3 targetPosition, float moveTime)
    {
        var from = follow.Position;
        for (var elapsed = 0f; elapsed < moveTime; elapsed += Time.DeltaTime)
        {
            follow.Position = Vector3.Lerp(from, targetPosition, Maths.Clamp01(elapsed / moveTime));
            yield return Wait.Frame;
        }

        follow.Position = targetPosition;
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public void doMoveAndRotate(Transform follow, Vector3 targetPosition, float moveTime) =>
        StartRoutine(MoveAndRotateFollow(follow, targetPosition, 2));
#pragma warning restore IDE1006
}
