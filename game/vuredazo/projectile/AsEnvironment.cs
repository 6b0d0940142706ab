namespace Valquor.Game;

/// <summary>The scene's wind, added to every projectile's velocity.</summary>
public class AsEnvironment : Component
{
    public Vector3 WindSpeed;
}
