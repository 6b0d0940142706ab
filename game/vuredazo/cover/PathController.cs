namespace Valquor.Game.Controller;

/// <summary>A registry of the level's path and spawn points.</summary>
public class PathController : Component
{
#pragma warning disable IDE1006 // a published name, kept as it is
    public static PathController? pathController => Singletons.Current<PathController>();
#pragma warning restore IDE1006

    public List<Transform> pathList = [];
    public List<Transform> enemySpawn = [];

    protected override void OnCreated() => Singletons.Replace(this);
}
