using Valquor.Game;
using Valquor.Game.Controller;

namespace Valquor.Content;

/// <summary>
/// The shops' showroom: a lit stand far below the world, which a camera of its own films for the shop screens. The weapon lies across
/// the view and turns on its pivot; the character stands facing the camera.
/// </summary>
public static class Showroom
{
    public const int Layer = 29;

    /// <summary>Where the showroom stands, out of sight of every level.</summary>
    private static readonly Vector3 _place = new(0, -2000, 0);

    public static RenderTarget Picture { get; } = new(1125, 720);

    public static Template<UpgradeItemSpawner> Template { get; } = new("Showroom", root =>
    {
        root.Transform.Position = _place;
        var camera = root.AddChild("Camera", new Vector3(0, 1.0f, -4.2f)).Add<Camera>(camera =>
            (camera.Target, camera.LayerMask, camera.FieldOfView, camera.Background) = (Picture, 1 << Layer, 30, Color.Clear));
        camera.Transform.LocalRotation = Quaternion.Identity;

        var weapons = root.AddChild("Weapons");
        var vuvazuPivot = weapons.AddChild("VuvazuPivot", new Vector3(0, 1.0f, -2.6f)).Transform;
        var pistolPivot = weapons.AddChild("PistolPivot", new Vector3(0, 1.0f, -3.3f)).Transform;
        var vuvazuParent = vuvazuPivot.SceneObject.AddChild("VuvazuParent").Transform;
        var pistolParent = pistolPivot.SceneObject.AddChild("PistolParent").Transform;

        // A weapon points along its own z; across the view it points to the right.
        vuvazuParent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(90));
        pistolParent.LocalRotation = vuvazuParent.LocalRotation;

        // The character stands on its own parent, whose resting yaw of -27 degrees on a stand turned 207 leaves it facing the camera.
        var stand = root.AddChild("CharacterStand").Transform;
        stand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(207));
        var character = stand.SceneObject.AddChild("CharacterParent").Transform;
        character.LocalRotation = Quaternion.Euler(new Vector3(0, -27, 0));
        character.SceneObject.Add<RotateLeftRight>(turn => turn.Object = character);
        var spawner = root.Add<UpgradeItemSpawner>(spawner =>
        {
            spawner.CharacterParent = character;
            spawner.Weapons = weapons;
            spawner.PistolParent = pistolParent;
            spawner.VuvazuParent = vuvazuParent;
            spawner.PistolPivot = pistolPivot;
            spawner.VuvazuPivot = vuvazuPivot;
            spawner.ShowroomCamera = camera;
        });
        camera.Enabled = false;
        root.SetLayerRecursively(Layer);
        return spawner;
    });

    /// <summary>The showroom of this scene, made the first time a shop needs it.</summary>
    public static UpgradeItemSpawner Ensure() => Scenes.Find<UpgradeItemSpawner>() ?? Template.Instantiate();
}
