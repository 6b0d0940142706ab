using Valquor.Game.Extensions;

namespace Valquor.Game.Managers;

/// <summary>
/// Plays a random clip of a kind at a point in the world, after a delay of game time, on a "HitSound" object that lives as long as
/// the clip. The game has two of these singletons, <see cref="HitSfxManager"/> and <see cref="HitSoundFxManager"/>, each with a
/// table of its own.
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

    public void PlayClip(SoundClip? clip, Vector3 hitpoint, float volume)
    {
        if (clip is null)
        {
            return;
        }

        var holder = new SceneObject("HitSound");
        holder.Transform.Position = hitpoint;
        var source = holder.Add<SoundSource>(source =>
        {
            (source.Spatial, source.MinDistance, source.MaxDistance, source.PlayOnEnable) = (1, 0, 80, false);
            (source.Clip, source.Volume) = (clip, volume);
        });
        source.Play();
        holder.Destroy(clip.Length);
    }

    private IEnumerator<Wait> PlayLater(HitObjectType type, Vector3 hitpoint, float volume, float delay)
    {
        var entry = sounds.Find(info => info.objectType == type);
        var clip = entry is { clip.Count: > 0 } ? entry.clip.Random() : dummyClip;
        if (clip is null)
        {
            yield break;
        }

        yield return Wait.Seconds(delay);
        PlayClip(clip, hitpoint, volume);
    }
}
