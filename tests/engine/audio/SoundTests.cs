/*
 * Checks sound sources, placed sounds and the mixer without a sound device. Steady makes clips of
 * the constant level 0.8, so expected gains and mixed frames can be worked out by hand.
 */
namespace Valquor.Engine.Tests;

public sealed class SoundTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();

    [Fact]
    public void ASourcePlaysInRealTimeAtItsPitchWithoutMakingSamples()
    {
        // Throws if samples are ever asked for; the given length alone must tell when the sound
        // ends.
        var clip = new SoundClip("Tone", () => throw new InvalidOperationException("Nobody listens."), length: 1);
        var source = new SceneObject("Source").Add<SoundSource>(s => (s.Clip, s.Pitch, s.Volume) = (clip, 2, 7));
        Time.Scale = 0;
        source.Play();
        // At pitch 2 the 1 s clip lasts 0.5 s, so it still plays at 0.45 s and is over at 0.55 s.
        _host.Run(0.45f);
        Assert.Equal((true, 1), (source.IsPlaying, source.Volume));
        _host.Run(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        source.PlayOnce(clip);
        _host.Run(3);
        Assert.False(Assert.Single(Sounds.Playing).IsOneShot);
        source.SceneObject.SetActive(false);
        source.Play();
        Assert.Empty(Sounds.Playing);
    }

    [Fact]
    public void APlacedSoundFadesEvenlyWithDistanceLeansToItsSideAndCleansUp()
    {
        var listener = new SceneObject("Camera").Add<Camera>().Transform;
        var ahead = Sounds.PlayAt(Steady(1), new Vector3(0, 0, 20), volume: 0.8f);
        var right = Sounds.PlayAt(Steady(1), new Vector3(40, 0, 0)).GainAt(listener);

        // Fits an even fall to zero at 80: 0.8 * (1 - 20 / 80) = 0.6.
        Assert.Equal(0.6f, ahead.GainAt(listener).X, 0.001f);
        Assert.True(right is { X: < 0.25f, Y: 0.5f });
        Assert.Equal(Vector2.Zero, Sounds.PlayAt(Steady(1), new Vector3(0, 0, 90)).GainAt(listener));
        _host.Run(1.1f);
        Assert.False(ahead.Exists());
    }

    [Fact]
    public void TheMixLoopsWithoutASeamNeverClipsAndStopsWithoutAClick()
    {
        using var mixer = new SoundMixer();
        var frames = new Vector2[4410];
        var source = new SceneObject("Source").Add<SoundSource>(s => (s.Clip, s.Loop, s.Volume) = (Steady(0.03f), true, 0.5f));
        void Mix(bool held = false)
        {
            mixer.Update(held);
            mixer.Mix(frames);
        }

        source.Play();
        Mix();
        // 0.8 at volume 0.5 gives 0.4; a gap where the short clip starts again would break it.
        Assert.All(frames, frame => Assert.Equal(0.4f, frame.X, 0.001f));

        Mix(held: true);
        Assert.Equal(Vector2.Zero, frames[^1]);
        for (var i = 0; i < 8; i++)
        {
            source.PlayOnce(Steady(1));
        }

        Mix();
        // The added sounds would sum to far more than 1.
        Assert.InRange(frames.Max(frame => frame.X), 0.99f, 1.0001f);

        source.Stop();
        Mix();
        Assert.Equal(Vector2.Zero, frames[^1]);
        // The fall to silence starts near full level and is spread over many frames.
        Assert.True(frames[0].X > 0.9f && frames.Zip(frames.Skip(1)).All(pair => MathF.Abs(pair.First.X - pair.Second.X) < 0.02f));
    }

    private static SoundClip Steady(float seconds)
    {
        var clip = new SoundClip("Steady", () => [.. Enumerable.Repeat(0.8f, (int)(seconds * SoundClip.DefaultSampleRate))]);
        // An empty clip fails here and not later in a mix.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }
}
