using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>What the player sees of himself over the pistol's sights, through the real cameras and the real aim poses.</summary>
public class PistolViewTests
{
    /// <summary>
    /// In every pose the pistol is aimed from, the hand and the muzzle lie whole in the view, the muzzle just under the crosshair and
    /// the barrel along the view, and neither shoulder stands near in the picture, where it would fill a corner with the arm.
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

        var (hand, muzzle) = (Seen("RightHand"), Seen("PistolMuzzlePos"));
        Assert.True(InFrame(hand, 0.1f), $"The hand is seen at {hand}.");
        Assert.True(InFrame(muzzle, 0.1f), $"The muzzle is seen at {muzzle}.");
        Assert.InRange(muzzle.X, 0.4f, 0.6f);
        Assert.InRange(muzzle.Y, 0.3f, 0.5f);
        var along = Vector3.Dot(player.Pistol!.Transform.Forward, camera.Transform.Forward);
        Assert.True(along > MathF.Cos(float.DegreesToRadians(6)), $"The pistol points {float.RadiansToDegrees(MathF.Acos(along))} degrees off the view.");
        // A shoulder far down the view, where the view of a kneeling shot stands back behind the player, is small at its foot.
        foreach (var shoulder in (string[])["RightUpperArm", "LeftUpperArm"])
            Assert.False(InFrame(Seen(shoulder)) && Seen(shoulder).Z < 1.3f, $"The {shoulder} is in the view, at {Seen(shoulder)}.");
    }
}
