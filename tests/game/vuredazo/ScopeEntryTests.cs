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
}
