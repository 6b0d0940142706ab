namespace Valquor.Content.Tests;

/// <summary>Each of the game's sounds as a player's speakers get it: written out as 16-bit PCM, read back and measured.</summary>
public class SoundFileTests
{
    /// <summary>The window over which loudness is judged: long enough for a tone, short enough that a shot's tail does not dilute it.</summary>
    private const float WindowSeconds = 0.05f;

    public static TheoryData<string> Names => [.. AllClips().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void WrittenToAFileASoundIsAudibleAndUnclipped(string name)
    {
        var clip = AllClips().Single(clip => clip.Name == name);
        var path = Path.Combine(Path.GetTempPath(), $"valquor-sound-{Guid.NewGuid():N}.wav");
        try
        {
            WriteWave(path, clip.Samples, clip.SampleRate);
            var (samples, rate) = ReadWave(path);
            Assert.Equal(clip.SampleRate, rate);
            Assert.Equal(clip.Samples.Length, samples.Length);

            var peak = samples.Max(MathF.Abs);
            var fullScale = samples.Count(sample => MathF.Abs(sample) >= 32766f / 32768);
            var window = Math.Max((int)(WindowSeconds * rate), 1);
            var loudest = LoudestWindow(samples, window);
            Assert.True(fullScale == 0, $"{name}: {fullScale} samples at full scale");
            Assert.InRange(Decibels(peak), -18, -0.5);
            Assert.True(Decibels(loudest) > -24, $"{name}: its loudest {WindowSeconds * 1000} ms are at {Decibels(loudest):0.0} dBFS");
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void TheClipsAreNamedApart() => Assert.Equal(AllClips().Count, AllClips().Select(clip => clip.Name).Distinct().Count());

    private static List<SoundClip> AllClips() =>
        [.. new[] { typeof(Sfx), typeof(Music) }.SelectMany(type => type.GetFields()).Select(field => field.GetValue(null)).OfType<SoundClip>()
            .Concat(Music.LevelTracks).Concat(Ambience.All).DistinctBy(clip => clip)];

    private static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));

    /// <summary>The root mean square of the loudest window.</summary>
    private static float LoudestWindow(float[] samples, int window)
    {
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
            {
                sum -= samples[i - window] * samples[i - window];
            }

            loudest = Math.Max(loudest, sum / Math.Min(i + 1, window));
        }

        return (float)Math.Sqrt(loudest);
    }

    private static void WriteWave(string path, float[] samples, int rate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
        {
            // A sample past full scale wraps to the other side in a real file; keeping it is what lets the measurement see it.
            writer.Write((short)Math.Clamp(MathF.Round(sample * 32767), short.MinValue, short.MaxValue));
        }
    }

    private static (float[] Samples, int Rate) ReadWave(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.BaseStream.Position = 24;
        var rate = reader.ReadInt32();
        reader.BaseStream.Position = 40;
        var count = reader.ReadInt32() / 2;
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = reader.ReadInt16() / 32768f;
        }

        return (samples, rate);
    }
}
