/*
 * Drives a whole game session through a script of preferences, taps and typed text, then checks
 * the stored progress, the loaded level and the HUD text.
 */
using Valquor.Playtest;

namespace Valquor.Game.Tests.Core;

/// <summary>The tester's level jump, typed into the real game as a tester would.</summary>
public class LevelJumpTests
{
    [Fact]
    public void AfterTheJumpTheHudReadsTheLevelJumpedTo()
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        new ScriptRunner(session).Run(new StringReader("platform tester true\npref LastPlayedLevel 3\nbegin\nwait 1\ntap TextField\ntype 7\ntap GO\nwait 6\n"));

        // The stored number counts levels already played, so jumping to level 7 stores 6.
        Assert.Equal(6, Models.PlayerData.LastPlayedLevel);
        Assert.Equal("level_7", LevelManager.Instance.CurrentLevel?.SceneObject.Name);
        Assert.True(session.Sees("LEVEL 7"), string.Join(", ", session.Texts()));
        Assert.False(session.Sees("LEVEL 4"), string.Join(", ", session.Texts()));
    }
}
