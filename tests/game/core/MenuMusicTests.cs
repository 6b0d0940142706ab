/*
 * Follows the one music source through level, map and next level in a launched game, comparing its
 * clip with the menu track and the level tracks.
 */
using Valquor.Content;
using Valquor.Game.Managers;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Core;

/// <summary>The map plays the menu music between levels, and the next level brings back a level track.</summary>
public class MenuMusicTests
{
    [Fact]
    public void TheMapPlaysTheMenuMusicAndTheNextLevelItsOwnTrack()
    {
        var host = Launch();
        var music = AudioManager.Instance._gameSoundAudioSource;
        Assert.Contains(music.Clip!, Music.LevelTracks);

        UIManager.Instance.ShowMap(null);
        host.Run(1);
        Assert.Equal((Music.Menu, true), (music.Clip, music.IsPlaying));

        // Showing the map again while it is open must leave the menu music playing.
        UIManager.Instance.ShowMap(null);
        Assert.Equal((Music.Menu, true), (music.Clip, music.IsPlaying));

        UIManager.Instance.HideMap();
        LevelManager.Instance.LoadLevel(false);
        // The track changes some frames after LoadLevel, so the test waits for it.
        Assert.True(host.RunUntil(() => music.Clip != Music.Menu, 20), "The level kept the menu music.");
        Assert.Contains(music.Clip!, Music.LevelTracks);
    }
}
