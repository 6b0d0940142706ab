namespace Valquor.Game.Controller;

/// <summary>A registry of the level's path and spawn points.</summary>
public class PathController : Component
{
    public static PathController? pathController;

    public List<Transform> pathList = [];
    public List<Transform> enemySpawn = [];

    protected override void OnCreated() => pathController = this;
}
