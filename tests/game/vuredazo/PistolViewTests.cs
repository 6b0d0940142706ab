using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>What the player sees of himself over the pistol's sights, through the real cameras and the real aim poses.</summary>
public class PistolViewTests
{
    /// <summary>
    /// In every pose the pistol is aimed from, the view looks from the eye over the sights: the fist and the muzzle lie in the view, the
    /// muzzle just under the crosshair and the barrel along the view. Nothing of the body but the arms stands in the picture, and the
    /// arms run along the view behind the hands, so that the forearms do not rise up the foot of the picture.
    /// </summary>
    [Theory]
    [InlineData("StandAim")]
    [InlineData("CrouchAim")]
    [InlineData("Valquor_CrounchAim")]
    [InlineData("Valquor_Stand_Emerging_Right")]
    [InlineData("Valquor_EmergingLeft")]
    [InlineData("Valquor_CrouchCoverShotRight")]
    [InlineData("Valquor_CrouchCoverShotLeft")]
    public void OverTheSightsThePlayerSeesHisHandAndPistolWholeAndNoShoulder(string pose)
    {
        var world = PlayerWorld.Launch();
        var host = world.Host;
        var player = world.Player;
        world.ArriveAtCover(pose);
        player.CurrentWeapon = (int)CoverWeapon.Pistol;
        player.PlayAnimation("SwapToPistol");
        host.Run(2);
        host.Press(PlayerWorld.ScopeButton);
        host.Run(0.1f);
        host.Move(new Vector2(560, 1000));
        host.Run(1);
        Assert.Equal(CameraManager.GameState.PlayerFPS, world.State);

        var camera = CameraManager.Instance.MainCamera!;
        var bones = player.characterFBX!.GetAllInChildren<Transform>();
        Vector3 Seen(string name) => camera.WorldToViewport(bones.Single(bone => bone.SceneObject.Name == name).Position);
        static bool InFrame(Vector3 point, float margin = 0) =>
            point.Z > 0 && point.X > margin && point.X < 1 - margin && point.Y > margin && point.Y < 1 - margin;

        var (fist, muzzle) = (Seen("Grip"), Seen("PistolMuzzlePos"));
        Assert.True(InFrame(fist, 0.05f), $"The fist is seen at {fist}.");
        Assert.True(InFrame(muzzle, 0.1f), $"The muzzle is seen at {muzzle}.");
        Assert.InRange(muzzle.X, 0.4f, 0.6f);
        Assert.InRange(muzzle.Y, 0.3f, 0.5f);
        var along = Vector3.Dot(player.Pistol!.Transform.Forward, camera.Transform.Forward);
        Assert.True(along > MathF.Cos(float.DegreesToRadians(6)), $"The pistol points {float.RadiansToDegrees(MathF.Acos(along))} degrees off the view.");
        foreach (var shoulder in (string[])["RightUpperArm", "LeftUpperArm"])
            Assert.False(InFrame(Seen(shoulder)), $"The {shoulder} is in the view, at {Seen(shoulder)}.");

        var seen = ViewCoverage.Of(camera, player.characterFBX);
        float Share(IReadOnlyDictionary<string, float> cover, params string[] parts) => parts.Sum(part => cover.GetValueOrDefault(part));
        Assert.InRange(Share(seen, "LeftHand", "RightHand"), 0.02f, 0.15f);
        Assert.True(Share(seen, "Hips", "Spine", "Chest", "Neck", "Head", "Body") < 0.002f, $"The body fills {Share(seen, "Hips", "Spine", "Chest", "Neck", "Head", "Body"):P1} of the view.");
        var foot = ViewCoverage.Of(camera, player.characterFBX, below: 1 / 3f);
        var arms = Share(foot, "LeftUpperArm", "LeftForearm", "RightUpperArm", "RightForearm");
        Assert.True(arms < 0.25f, $"The arms fill {arms:P0} of the lowest third of the view.");
    }
}
