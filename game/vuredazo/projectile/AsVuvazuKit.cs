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
