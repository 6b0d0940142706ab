namespace Valquor.Engine;

/// <summary>Drives the <see cref="CarController"/> beside it along a path, slowing for bends. Switched off, it brakes.</summary>
public sealed class CarDriver : WaypointPilot
{
    /// <summary>A goal this far to the side, in radians, takes full steering.</summary>
    private const float FullLockAngle = 0.5f;
    private const float CorneringThrottle = 0.45f;

    protected override void OnDisabled() => SceneObject.Get<CarController>()?.Throttle = 0;

    protected override void OnFrame()
    {
        if (SceneObject.Get<CarController>() is not { } car)
        {
            return;
        }

        if (NextGoal(ignoresHeight: true) is not { } goal)
        {
            car.Throttle = 0;
            return;
        }

        var ahead = Quaternion.Conjugate(Transform.Rotation) * (goal - Transform.Position);

        // A goal inside the turning circle would be circled for ever: drive on until there is room to turn.
        var isTooTight = new Vector2(MathF.Abs(ahead.X) - car.TurningRadius, ahead.Z).Length() < car.TurningRadius - ReachDistance / 2;
        car.Steering = isTooTight ? 0 : MathF.Atan2(ahead.X, ahead.Z) / FullLockAngle;
        car.Throttle = float.Lerp(1, CorneringThrottle, MathF.Abs(car.Steering));
    }
}
