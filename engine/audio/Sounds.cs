/*
 * Tracks playing voices by a clock of its own, apart from the mixer's sample positions. Sources
 * pass voices to Begin, which lists and announces them. Each Effects stage Advance ages them,
 * wrapping loops and passing finished ones to End, which also makes the source forget them.
 */
namespace Valquor.Engine;

/// <summary>Everything that is sounding. The main camera is the listener.</summary>
public static class Sounds
{
    private static readonly List<Voice> _playing = [];

    static Sounds() => GameLoop.Subscribe(FrameStage.Effects, Advance);

    public static event Action<Voice>? Began;

    public static IReadOnlyList<Voice> Playing => _playing;

    /// <summary>Plays a clip at a place, from an object of its own that is destroyed afterwards.</summary>
    public static SoundSource PlayAt(SoundClip clip, Vector3 position, float volume = 1, float maxDistance = 80, string name = "Sound")
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        var source = holder.Add<SoundSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Spatial = 1;
        source.MinDistance = 0;
        source.MaxDistance = maxDistance;
        source.Play();
        holder.Destroy(clip.Length);
        return source;
    }

    internal static void Begin(Voice voice)
    {
        _playing.Add(voice);
        Began?.Invoke(voice);
    }

    /// <summary>
    /// Leaves WasCut alone: a source sets it beforehand to silence a voice, while one that ran out
    /// may still finish in the mixer.
    /// </summary>
    internal static void End(Voice voice)
    {
        _playing.Remove(voice);
        voice.Source.Forget(voice);
    }

    private static void Advance()
    {
        // Runs backwards because End removes the current entry; without focus no voice ages.
        for (var i = _playing.Count - 1; i >= 0 && App.IsFocused; i--)
        {
            var voice = _playing[i];
            voice.Position += voice.Source.IsPaused ? 0 : Time.UnscaledDeltaTime * MathF.Max(voice.Source.Pitch, 0);
            if (voice.Position < voice.Clip.Length)
            {
                continue;
            }

            if (voice.Loops && voice.Clip.Length > 0)
            {
                // Keeps the overshoot: 2.1 seconds into a 2-second clip becomes 0.1.
                voice.Position %= voice.Clip.Length;
            }
            else
            {
                End(voice);
            }
        }
    }
}
