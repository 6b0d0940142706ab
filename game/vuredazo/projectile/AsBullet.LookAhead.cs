/*
 * Casts rays ahead of the bullet to find receivers that have an action. When the first strike ray
 * returns false, OnStart picks PredictionTrajectory for a body under gravity and FirstDetectTarget
 * otherwise; OnPhysicsStep then calls RunningDetectTarget while nothing has been hit. The searches
 * share _rayHits with RayShoot, so each clears it first and none may run inside another's loop.
 */
namespace Valquor.Game;

/// <summary>
/// Looking ahead: the target locked for homing and shown to the action camera, found along the predicted path or the line of flight.
/// </summary>
public partial class AsBullet
{
    private void PredictionTrajectory()
    {
        var gravity = rigidBodyComp is { UsesGravity: true } ? Physics.Gravity : Vector3.Zero;
        if (float.IsInfinity(DetectorLength) || (int)DetectorLength < 1)
            return;
        // A bullet that starts still would take one infinite step.
        if (initialVelocity.Length() <= Guard)
            return;
        var steps = (int)DetectorLength;
        // The time to fly one unit at the starting speed, matching the ray length of 1 in
        // RayPrediction: at 25 units a second a step lasts 0.04 s.
        var t = 1 / initialVelocity.Length();
        var (position, velocity) = (initialPosition, initialVelocity);
        for (var i = 0; i < steps; i++)
        {
            var next = position + velocity * t + 0.5f * gravity * t * t;
            if (RayPrediction(position, next))
                return;
            velocity += (gravity + WindSpeed) * t;
            position = next;
        }
    }

    /// <summary>
    /// True ends the search, and needs a preset and no hit by the first ray. Otherwise the lock is
    /// still set, but the search goes on and a later receiver replaces it.
    /// </summary>
    private bool RayPrediction(Vector3 from, Vector3 to)
    {
        _rayHits.Clear();
        Physics.RaycastAll(from, Normalised(to - from), _rayHits, 1);
        foreach (var candidate in _rayHits)
        {
            if (candidate.Collider?.SceneObject.Get<AsBulletHiter>() is not { HasAction: true } receiver)
                continue;
            targetLocked = receiver.SceneObject;
            // Homing adds this to the target's position, so the bullet steers for the point found
            // and not the receiver's origin.
            targetLockedOffset = candidate.Point - receiver.Transform.Position;
            if (actionPreset is not null && !firsthited)
            {
                actionPreset.BaseDistance = receiver.BaseActionDistance;
                actionPreset.FirstDetected(this, receiver, candidate.Point);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Only informs the camera; the lock for homing is left to RunningDetectTarget.
    /// </summary>
    private void FirstDetectTarget()
    {
        _rayHits.Clear();
        Physics.RaycastAll(Transform.Position, Transform.Forward, _rayHits, DetectorLength);
        foreach (var candidate in _rayHits)
        {
            if (Detectable(candidate) is { } receiver && actionPreset is not null && !firsthited)
            {
                actionPreset.BaseDistance = receiver.BaseActionDistance;
                actionPreset.FirstDetected(this, receiver, candidate.Point);
            }
        }
    }

    private void RunningDetectTarget()
    {
        if (targetdetected)
            return;
        _rayHits.Clear();
        Physics.RaycastAll(Transform.Position, Transform.Forward, _rayHits, RunningRaylength);
        foreach (var candidate in _rayHits)
        {
            if (Detectable(candidate) is not { } receiver)
                continue;
            actionPreset?.TargetDetected(this, receiver, candidate.Point);
            // Set even without a preset, because homing needs the lock too; the flag stops further
            // searches.
            targetdetected = true;
            targetLocked = candidate.Transform?.SceneObject ?? receiver.SceneObject;
            return;
        }
    }

    private AsBulletHiter? Detectable(RayHit candidate)
    {
        var collider = candidate.Collider;
        // The existence test must come first, since the others read the collider's object.
        if (!collider.Exists() || IgnoreTag.Contains(collider.SceneObject.Tag) || collider.SceneObject.IsUnder(SceneObject))
            return null;
        return collider.SceneObject.Get<AsBulletHiter>() is { HasAction: true } receiver ? receiver : null;
    }
}
