namespace Valquor.Game.Controller;

/// <summary>A registry of the level's path and spawn points.</summary>
public class PathController : Component
{
    public static PathController? pathController => Singletons.Current<PathController>();

    public List<Transform> pathList = [];
    public List<Transform> enemySpawn = [];

    protected override void OnCreated() => Singletons.Replace(this);
}
