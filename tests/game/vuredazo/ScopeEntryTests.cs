using System.Globalization;
using Valquor.Game.Controller;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>Entering the scope through the real top bar, whose scope button hides itself on the press.</summary>
public class ScopeEntryTests
{
    [Fact]
    public void APressOnTheScopeButtonPutsThePlayersBulletIntoTheGunOnceTheButtonHasGone()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        steps.Run(new StringReader("pref LastPlayedLevel 3\nbegin\nwait 2\n"));
        var scope = session.Button("FpsOpenButton")!.Point;
        var player = PlayerController.Instance;
        var gun = player.GunControl!;
        Assert.NotNull(player.CurrentBullet);
        Assert.NotSame(player.CurrentBullet, gun.Bullets);

        steps.Run(new StringReader(string.Create(CultureInfo.InvariantCulture, $"press {scope.X} {scope.Y}\nwait 0.5\n")));
        Assert.False(UIModule.Get<TopBarViewModel>()!.view!.FpsOpenButton.SceneObject.ActiveSelf);
        Assert.Same(player.CurrentBullet, gun.Bullets);
        Assert.True(player.characterControl!.IsActive);
    }

    /// <summary>
    /// The rifle's lens comes up while the view still blends in from behind the player, through his head: he is hidden from the view,
    /// but his body still casts its shadow, which the view may see on the ground.
    /// </summary>
    [Fact]
    public void ThroughTheRiflesLensThePlayerNeverSeesHimselfButKeepsHisShadowAndBackInCoverHeIsThereAgain()
    {
        var world = PlayerWorld.Launch();
        world.ArriveAtCover();
        world.Host.Run(2);
        var renderers = world.Player.characterFBX!.GetAllInChildren<Renderer>();
        var lens = CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS)!.scopeObject!;
        world.Host.Press(PlayerWorld.ScopeButton);
        var framesThroughTheLens = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            world.Host.Step();
            if (lens.IsActive)
            {
                framesThroughTheLens++;
                Assert.DoesNotContain(renderers, Seen);
                Assert.Contains(renderers, renderer => renderer is SkinnedRenderer { IsActiveAndEnabled: true, ShadowsOnly: true, CastsShadows: true });
            }
        }

        Assert.True(framesThroughTheLens > 30);

        // Lifted at the edge of the view, the finger does not fire, and the scope closes a second later.
        world.Host.Move(new Vector2(10, 1000));
        world.Host.Release();
        world.Host.Run(2.5f);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);
        Assert.False(lens.IsActive);
        Assert.All(renderers, renderer => Assert.True(Seen(renderer)));
    }

    /// <summary>
    /// When the lens goes, the view still stands at the eye, beside the rifle, and draws back through the player to the cover: his
    /// rifle and helmet would stand across the whole picture. Nothing of him is drawn until the view is well clear of both.
    /// </summary>
    [Fact]
    public void AsTheLensGoesThePlayerComesBackOnlyOnceTheViewIsClearOfHim()
    {
        var world = PlayerWorld.Launch();
        world.Host.Run(2);
        var player = world.Player;
        var renderers = player.characterFBX!.GetAllInChildren<Renderer>();
        var head = player.characterFBX.GetAllInChildren<Transform>().Single(bone => bone.SceneObject.Name == "Head");
        var lens = CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS)!.scopeObject!;
        var view = CameraManager.Instance.MainCamera!.Transform;
        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1);
        world.Host.Move(new Vector2(10, 1000));
        world.Host.Release();

        var (framesNearHim, framesDrawn) = (0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            world.Host.Step();
            if (lens.IsActive)
                continue;
            var nearest = MathF.Min(Vector3.Distance(view.Position, player.VuvazuRifle!.Transform.Position), Vector3.Distance(view.Position, head.Position));
            var drawn = renderers.Any(Seen);
            framesNearHim += nearest < 1 ? 1 : 0;
            framesDrawn += drawn ? 1 : 0;
            Assert.False(drawn && nearest < 1, $"The player is drawn {nearest} m from the view.");
        }

        Assert.True(framesNearHim > 0);
        Assert.True(framesDrawn > 0);
        Assert.Equal(CameraManager.GameState.PlayerCover, world.State);
        Assert.All(renderers, renderer => Assert.True(Seen(renderer)));
    }

    private static bool Seen(Renderer renderer) => renderer.IsActiveAndEnabled && renderer is not MeshRenderer { ShadowsOnly: true };
}
