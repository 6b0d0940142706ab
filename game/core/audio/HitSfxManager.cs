using Valquor.Game.Extensions;

namespace Valquor.Game.Managers;

/// <summary>Plays a random clip of a kind at a point in the world, after a delay, on a sound object that lives as long as the clip.</summary>
public class HitSfxManager : Utilities.SingletonBehaviour<HitSfxManager>
{
    public List<SoundInfos> sounds = [];
    public SoundClip? dummyClip;

    /// <summary>While set, nothing plays.</summary>
    public bool muted;

    public List<SoundInfos> Sounds { get => sounds; set => sounds = value; }

    public SoundClip? DummyClip { get => dummyClip; set => dummyClip = value; }

    public void RequestSound(HitObjectType type, Transform? hitposition, Vector3 hitpoint, float volume, float delay)
    {
        if (muted || AudioManager.Instance.Muted)
        {
            return;
        }

        StartRoutine(Play(type, hitpoint, volume, delay));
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
            source.MinDistance = 0;
            source.MaxDistance = 80;
            source.Spatial = 1;
            source.Clip = clip;
            source.Volume = volume;
        });
        source.Play();
        holder.Destroy(clip.Length);
    }

    private IEnumerator<Wait> Play(HitObjectType type, Vector3 hitpoint, float volume, float delay)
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
