namespace Valquor.Game;

/// <summary>Spins the part of a projectile's model by a fixed turn every frame.</summary>
public class AsRotation : Component
{
    public Vector3 speed;

    protected override void OnFrame() => Transform.Rotate(speed);
}
