/*
 * Gathers the clips held in the public fields of two classes, adds the ambience clips, and
 * measures each one's samples in memory for level, peak, centring and the step from its last
 * sample to its first.
 */
namespace Valquor.Content.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_without_a_click_where_it_ends_or_comes_round()
    {
        var clips = new[] { typeof(Sfx), typeof(Music) }
            .SelectMany(type => type.GetFields()).Select(field => field.GetValue(null)).OfType<SoundClip>().Concat(Ambience.All).ToList();
        // An empty list would pass the check of each clip below.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples;
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            var ordinaryStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Average();
            var seam = MathF.Abs(samples[0] - samples[^1]);
            Assert.True(loudness is > 0.02f and < 0.4f, $"{clip.Name} has a loudness of {loudness}");
            Assert.True(samples.All(sample => MathF.Abs(sample) < 0.95f), $"{clip.Name} clips");
            Assert.True(MathF.Abs(samples.Average()) < 0.02f, $"{clip.Name} is off centre");
            // The bound grows with the clip's own mean step between neighbours: at 0.01 the ends
            // may differ by 0.05.
            Assert.True(seam <= 5 * ordinaryStep, $"{clip.Name} jumps by {seam} at its ends");
        });
    }
}
