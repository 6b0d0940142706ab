namespace Valquor.Game;

/// <summary>What the projectiles of a scene share: its wind and its action camera.</summary>
public static class AsVuvazuKit
{
    public static AsEnvironment? Environment { get; set; }

    public static AsActionCamera? ActionCam
    {
        get => Singletons.Current<AsActionCamera>();
        set
        {
            if (value is not null)
                Singletons.Replace(value);
            else if (ActionCam is { } held)
                Singletons.Forget(held);
        }
    }
}

/// <summary>Hands the scene's wind to the projectile kit.</summary>
public class AsVuvazuManager : Component
{
    protected override void OnCreated() => AsVuvazuKit.Environment = Scenes.Find<AsEnvironment>();
}

/// <summary>The scene's wind, added to every projectile's velocity.</summary>
public class AsEnvironment : Component
{
    public Vector3 WindSpeed;
}

/// <summary>Spins the part of a projectile's model by a fixed turn every frame.</summary>
public class AsRotation : Component
{
    public Vector3 speed;

    protected override void OnFrame() => Transform.Rotate(speed);
}
