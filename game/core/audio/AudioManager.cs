using Valquor.Game.Extensions;

namespace Valquor.Game.Managers;

/// <summary>
/// The game's sound switchboard. It owns the interface, music and alert sources, keeps a registry of every other source so that the
/// sound setting and the game pause reach them, picks button sounds by kind, and fades the music out under a popup.
/// </summary>
public sealed partial class AudioManager : Utilities.SingletonBehaviour<AudioManager>
{
    private const float MusicVolume = 0.4f;

    public readonly List<SoundSource> _audioSources = [];
    public SoundClip[] _gameLevelSounds = [];

    /// <summary>The music of the map and its menus, played on the music source between levels.</summary>
    public SoundClip? _menuMusic;
    public SoundClip[] _buttonAudios = [];
    public SoundClip[] _clickAudios = [];
    public SoundClip[] _explosionAudios = [];
    public SoundClip[] _ImpactShotAudios = [];
    public SoundClip? _visionSFX;
    public SoundClip? _bulletFlySFX;
    public SoundSource _uiAudioSource = null!;
    public SoundSource _gameSoundAudioSource = null!;
    public SoundSource _alertAuidoSource = null!;
    public SoundClip? shotSounds;
    public SoundClip? inComingSound;
    public SoundClip? alertSound;
    public List<Dictionary<ButtonType, SoundClip>> buttonSounds = [];
    public List<SoundClip> dummyClipList = [];
    public List<SoundClip> dummyClip = [];
    public int sound;

    /// <summary>The button sound kinds that buttons declare.</summary>
    public enum ButtonType
    {
        DefaultButton = 0,
        OpenButton = 1,
        CloseButton = 2,
        CategoryChangeButton = 3,
        ScrollButton = 4,
        PurchaseButton = 5,
        CollectButton = 6,
        RewardVideoButton = 7,
        LockButton = 8,
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    public IReadOnlyList<SoundClip> explosionAudios => _explosionAudios;
#pragma warning restore IDE1006

    /// <summary>Sound is off. Writing saves the setting and applies it to every registered source.</summary>
    public bool Muted
    {
        get => !Models.PlayerData.SoundEnabled;
        set
        {
            Models.PlayerData.SoundEnabled = !value;
            SetMuteStatus(value);
        }
    }

    /// <summary>Music is off. Writing saves the setting and sets the music's volume.</summary>
    public bool MusicMuted
    {
        get => !Models.PlayerData.MusicEnabled;
        set
        {
            Models.PlayerData.MusicEnabled = !value;
            SetMusicMuteStatus(value);
        }
    }

    public void MuteStatusChanged(bool value) => Muted = value;

    public void MusicMuteStatusChanged(bool value) => MusicMuted = value;

    /// <summary>Applies a mute state to every registered source, leaving the settings alone. The interface follows the setting only.</summary>
    public void SetMuteStatus(bool value)
    {
        _audioSources.RemoveAll(static source => source.IsDestroyed);
        foreach (var source in _audioSources)
        {
            if (source == _gameSoundAudioSource)
            {
                if (Models.PlayerData.SoundEnabled && Models.PlayerData.MusicEnabled)
                {
                    StartRoutine(FadeMusic(source, value));
                }
                else
                {
                    source.Mute = value;
                }
            }
            else if (source == _uiAudioSource)
            {
                source.Mute = !Models.PlayerData.SoundEnabled;
            }
            else
            {
                source.Mute = value;
            }
        }
    }

    public void SetMusicMuteStatus(bool value) => _gameSoundAudioSource.Volume = value ? 0 : MusicVolume;

    /// <summary>Lets go of the sources of a closed level, and of any destroyed since, so that the list holds nothing gone.</summary>
    public void ForgetSourcesUnder(SceneObject root) =>
        _audioSources.RemoveAll(source => source.IsDestroyed || source.SceneObject.IsUnder(root));

    public void Register(SoundSource audioSource)
    {
        _audioSources.RemoveAll(static source => source.IsDestroyed);
        if (_audioSources.Contains(audioSource))
        {
            return;
        }

        if (Muted)
        {
            audioSource.Mute = true;
        }

        _audioSources.Add(audioSource);
    }

    public void Unregister(SoundSource audioSource) => _audioSources.Remove(audioSource);

    public void Play(SoundSource audioSource)
    {
        Register(audioSource);
        audioSource.Play();
    }

    public void Stop(SoundSource audioSource)
    {
        Register(audioSource);
        audioSource.Stop();
    }

    public void ButtonClick(SoundClip clip)
    {
        _uiAudioSource.Mute = !Models.PlayerData.SoundEnabled;
        PlayOn(_uiAudioSource, clip);
    }

    /// <summary>A click by index; 100 picks one of the random clicks.</summary>
    public void ButtonClick(int i) => PlayOn(_uiAudioSource, i == 100 ? _buttonAudios.Random() : _clickAudios[i]);

    public void ExplosionSound(int i) => PlayOn(_uiAudioSource, _explosionAudios[i]);

    public void ImpactShotSound(SoundClip clip) => PlayOn(_uiAudioSource, clip);

    /// <summary>The scope sound. It sets the interface source to full volume, where it stays.</summary>
    public void VisionSound()
    {
        _uiAudioSource.Volume = 1;
        PlayOn(_uiAudioSource, _visionSFX);
    }

    public void BulletFlySound() => PlayOn(_uiAudioSource, _bulletFlySFX);

    public void AlertSound() => PlayOn(_alertAuidoSource, alertSound);

    public void GameSounds(int i)
    {
        sound = i;
        PlayOn(_gameSoundAudioSource, _gameLevelSounds[i]);
    }

    public void GameSounds() => PlayOn(_gameSoundAudioSource, _gameLevelSounds[sound]);

    /// <summary>Puts the menu music on the music source in place of the level's track; a menu already playing goes on.</summary>
    public void MenuMusic()
    {
        if (_menuMusic is null || (_gameSoundAudioSource.Clip == _menuMusic && _gameSoundAudioSource.IsPlaying))
            return;
        PlayOn(_gameSoundAudioSource, _menuMusic);
    }

    /// <summary>Every table's clip for the kind, or the fallback clips. The list is shared: use it before the next call.</summary>
    public List<SoundClip> ObjectTypeSoundSelect(ButtonType objectType)
    {
        dummyClipList.Clear();
        foreach (var table in buttonSounds)
        {
            if (table.TryGetValue(objectType, out var clip))
            {
                dummyClipList.Add(clip);
            }
        }

        return dummyClipList.Count > 0 ? dummyClipList : dummyClip;
    }

    protected override void OnCreated()
    {
        // A saved "music off" holds from the start, not only once the toggle is used again.
        if (!Models.PlayerData.MusicEnabled && _gameSoundAudioSource is not null)
        {
            _gameSoundAudioSource.Volume = 0;
        }
    }

    private void PlayOn(SoundSource source, SoundClip? clip)
    {
        source.Clip = clip;
        Play(source);
    }
}
