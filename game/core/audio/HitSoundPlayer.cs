namespace Valquor.Game.Managers;

/// <summary>
/// Plays a random clip of a kind at a point in the world, after a delay of game time, on a sound object that lives as long as the
/// clip. The level flow's muted player and the one the game's shots and steps call are both this player under their own names.
/// </summary>
public abstract class HitSoundPlayer<T> : Utilities.SingletonBehaviour<T>
    where T : HitSoundPlayer<T>, new()
{
    public List<SoundInfos> sounds = [];
    public SoundClip? dummyClip;

    /// <summary>While set, nothing plays.</summary>
    public bool muted;

    public List<SoundInfos> Sounds { get => sounds; set => sounds = value; }

    public SoundClip? DummyClip { get => dummyClip; set => dummyClip = value; }

    /// <summary>Plays a sound of <paramref name="type"/> at <paramref name="hitpoint"/> after <paramref name="delay"/> seconds of game time.</summary>
    public void RequestSound(HitObjectType type, Transform? hitposition, Vector3 hitpoint, float volume, float delay)
    {
        if (muted || AudioManager.Instance.OrNull()?.Muted != false)
        {
            return;
        }

        StartRoutine(PlayLater(type, hitpoint, volume, delay));
    }

    /// <summary>Plays <paramref name="clip"/> itself at <paramref name="hitpoint"/> after <paramref name="delay"/> seconds of game time,
    /// under the same muting as a kind's sound.</summary>
    public void RequestClip(SoundClip? clip, Vector3 hitpoint, float volume, float delay)
    {
        if (clip is null || muted || AudioManager.Instance.OrNull()?.Muted != false)
        {
            return;
        }

        StartRoutine(PlayAfter(clip, hitpoint, volume, delay));
    }

    public void PlayClip(SoundClip? clip, Vector3 hitpoint, float volume)
    {
        if (clip is null)
        {
            return;
        }

        var sound = new SceneObject("HitSound");
        sound.Transform.Position = hitpoint;
        var source = sound.Add<SoundSource>(source =>
        {
            (source.Spatial, source.MinDistance, source.MaxDistance, source.PlayOnEnable) = (1, 0, 80, false);
            (source.Clip, source.Volume) = (clip, volume);
        });
        source.Play();
        sound.Destroy(clip.Length);
    }

    private IEnumerator<Wait> PlayLater(HitObjectType type, Vector3 hitpoint, float volume, float delay)
    {
        var clips = sounds.Find(info => info.objectType == type)?.clip;
        var clip = clips is { Count: > 0 } ? clips[Rng.Range(0, clips.Count)] : dummyClip;
        if (clip is null)
        {
            yield break;
        }

        yield return Wait.Seconds(delay);
        PlayClip(clip, hitpoint, volume);
    }

    private IEnumerator<Wait> PlayAfter(SoundClip clip, Vector3 hitpoint, float volume, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayClip(clip, hitpoint, volume);
    }
}
