/*
 * Exercises AudioManager and HitSfxManager on a bare engine with silent clips. Tests launch the
 * world first, then call Switchboard, which builds a manager with separate sources for interface,
 * music and alerts. Sounds and fades move on only while the host runs, so checks on them follow a
 * Run long enough for the change to finish. The settings live in PlayerData and Preferences,
 * outside the manager, which is why a test can set them before the manager exists.
 */
using Valquor.Game.Managers;
using Valquor.Game.Models;

namespace Valquor.Game.Tests.Core;

public class AudioTests
{
    /// <summary>
    /// Two kinds of silence are told apart: SetMuteStatus leaves the interface source audible,
    /// while Muted reaches that one too and is stored as 1. The enemy is registered twice on
    /// purpose, and the list must still hold it once. A source registered during the silence has to
    /// come out muted, or things spawned later would be heard.
    /// </summary>
    [Fact]
    public void ThePauseSilencesEverySourceButTheInterfaceAndTheSettingSilencesThemAll()
    {
        CoreWorld.Bare();
        var audio = Switchboard();
        var enemy = new SceneObject("Enemy").Add<SoundSource>();
        audio.Register(enemy);
        audio.Register(enemy);
        audio.ButtonClick(audio._clickAudios[0]);

        audio.SetMuteStatus(true);
        Assert.Equal((true, false), (enemy.Mute, audio._uiAudioSource.Mute));
        audio.Muted = true;
        Assert.Equal((true, true, 1), (enemy.Mute, audio._uiAudioSource.Mute, Preferences.GetInt("MutePreference")));
        Assert.Single(audio._audioSources, enemy);

        var late = new SceneObject("Late").Add<SoundSource>();
        audio.Register(late);
        Assert.True(late.Mute);
    }

    [Fact]
    public void TheMusicFadesOutUnderAPopupAndBackToItsQuieterLevelAfter()
    {
        var host = CoreWorld.Bare();
        var audio = Switchboard();
        var ui = new SceneObject("UIManager").Add<UIManager>();
        audio.GameSounds(0);
        // Set after GameSounds so that the music starts from 0.3, the level it must come back to
        // once the popup has gone.
        audio._gameSoundAudioSource.Volume = 0.3f;

        // The list holds types, and this one merely makes it non-empty.
        ui.activePopups.Add(typeof(PlayerDataTests));
        audio.SetMuteStatus(true);
        host.Run(2);
        Assert.Equal((0f, true), (audio._gameSoundAudioSource.Volume, audio._gameSoundAudioSource.Mute));

        ui.activePopups.Clear();
        audio.SetMuteStatus(false);
        host.Run(2);
        Assert.Equal((0.3f, false), (audio._gameSoundAudioSource.Volume, audio._gameSoundAudioSource.Mute));
    }

    [Fact]
    public void TheMusicSettingHoldsFromTheStartAndTheToggleGivesItsOwnVolume()
    {
        CoreWorld.Bare();
        // Must come before Switchboard: the test is about a manager that starts with the music
        // already off.
        PlayerData.MusicEnabled = false;
        var audio = Switchboard();
        Assert.Equal(0, audio._gameSoundAudioSource.Volume);
        audio.MusicMuted = false;
        Assert.Equal((0.4f, 0), (audio._gameSoundAudioSource.Volume, Preferences.GetInt("MusicMutePreference")));
    }

    [Fact]
    public void ButtonSoundsComeFromEveryTableInOrderOrFromTheFallback()
    {
        CoreWorld.Bare();
        var (close, other, fallback) = (Clip("close"), Clip("other close"), Clip("fallback"));
        var audio = Switchboard();
        // The empty table in the middle is passed over, and the matches of the outer two come back
        // joined in table order.
        audio.buttonSounds = [new() { [AudioManager.ButtonType.CloseButton] = close }, new(), new() { [AudioManager.ButtonType.CloseButton] = other }];
        audio.dummyClip = [fallback];
        var closes = audio.ObjectTypeSoundSelect(AudioManager.ButtonType.CloseButton);
        Assert.Equal([close, other], closes);
        Assert.Equal([fallback], audio.ObjectTypeSoundSelect(AudioManager.ButtonType.LockButton));
        // The later lookup has emptied the list handed out by the first, so a caller must use or
        // copy a result before asking again.
        Assert.Empty(closes);
    }

    [Fact]
    public void AHitSoundPlaysAtItsPointAfterGameTimeAndLivesAsLongAsItsClip()
    {
        var host = CoreWorld.Bare();
        var shot = Clip("shot");
        var player = new SceneObject("Hits").Add<HitSfxManager>(hits => hits.sounds = [new() { objectType = HitObjectType.VuvazuShot, clip = [shot] }]);
        Switchboard();
        // With game time stopped, a whole second passes without using up the 0.5 s delay. Once the
        // scale is 1 again, 0.55 s is enough for the sound to appear.
        Time.Scale = 0;
        player.RequestSound(HitObjectType.VuvazuShot, null, new Vector3(4, 0, 9), 1, 0.5f);
        host.Run(1);
        Assert.Null(Scenes.FindNamed("HitSound"));
        Time.Scale = 1;
        host.Run(0.55f);
        Assert.Equal(new Vector3(4, 0, 9), Scenes.FindNamed("HitSound")?.Transform.Position);
        host.Run(shot.Length + 0.1f);
        Assert.Null(Scenes.FindNamed("HitSound"));

        PlayerData.SoundEnabled = false;
        player.RequestSound(HitObjectType.VuvazuShot, null, Vector3.Zero, 1, 0);
        host.Run(0.2f);
        Assert.Null(Scenes.FindNamed("HitSound"));
    }

    /// <summary>
    /// Each clip list gets a single entry, so 0 is the only index the tests can use.
    /// </summary>
    private static AudioManager Switchboard() => new SceneObject("Audio").Add<AudioManager>(audio =>
    {
        audio._gameLevelSounds = [Clip("music")];
        audio._clickAudios = [Clip("click")];
        audio._uiAudioSource = audio.SceneObject.AddChild("Interface").Add<SoundSource>();
        audio._gameSoundAudioSource = audio.SceneObject.AddChild("Music").Add<SoundSource>();
        audio._alertAuidoSource = audio.SceneObject.AddChild("Alert").Add<SoundSource>();
    });

    /// <summary>
    /// The 4410 zero samples give the clip a real length, which the hit sound test waits out.
    /// </summary>
    private static SoundClip Clip(string name) => new(name, static () => new float[4410]);
}
