namespace Valquor.Game;

/// <summary>Hands the scene's wind to the projectile kit.</summary>
public class AsVuvazuManager : Component
{
    protected override void OnCreated() => AsVuvazuKit.Environment = Scenes.Find<AsEnvironment>();
}
