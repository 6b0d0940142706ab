namespace Valquor.Playtest;

/// <summary>The empty world that a preview fills: every resource at hand, a camera and a sun.</summary>
public sealed class PreviewStage
{
    public PreviewStage(HeadlessHost host, string arg)
    {
        Host = host;
        Arg = arg;
        Camera = new SceneObject("Preview camera").Add<Camera>();
        Sun = new SceneObject("Preview sun").Add<Light>(light => (light.Kind, light.Color) = (LightKind.Sun, Color.Rgb(0xFFEBCB)));
        Sun.Transform.Rotation = Quaternion.Euler(48, -35, 0);
        Look(new Vector3(0, 1.6f, -5), Vector3.UnitY);
    }

    /// <summary>For a preview that needs to tap or let time pass before its picture.</summary>
    public HeadlessHost Host { get; }

    /// <summary>What was given with --arg, or empty.</summary>
    public string Arg { get; }
    public Camera Camera { get; }
    public Light Sun { get; }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>A plain solid floor whose top is at height 0.</summary>
    public SceneObject AddGround(float size = 200, uint color = 0xC9AE84)
    {
        MeshVertex Corner(float x, float z) => new(new Vector3(x, 0, z) * size / 2, Vector3.UnitY, Color.Rgb(color));

        var ground = new SceneObject("Preview ground");
        var mesh = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, 1), Corner(1, -1)]);
        ground.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (mesh, true));
        return ground;
    }
}
