namespace Valquor.Game.Behaviours;

public enum VehicleType
{
    Land = 0,
    Air = 1,
    Sea = 2,
}

/// <summary>A vehicle on a path that level events start and stop.</summary>
public class VehicleBehaviour : Component
{
    public VehicleType vehicleType;
    public bool isEnemy = true;
    public PathFollower? vehicleMove;

    protected override void OnStart()
    {
        vehicleMove = Get<PathFollower>();
        // A vehicle's running engine or rotor joins the game's sounds, so that the sound setting and a pause reach it.
        if (Get<SoundSource>() is { Loop: true } engine)
            Managers.AudioManager.Instance.Play(engine);
    }

    public void StartStop(bool starter)
    {
        if (vehicleMove is not null)
            vehicleMove.Speed = starter ? 2 : 0;
    }
}
