namespace Valquor.Engine;

/// <summary>Gives every property that a graph animates one slot, and every clip the slots of its tracks.</summary>
internal sealed class TrackTable
{
    private readonly Dictionary<AnimationClip, int[]> _slots = [];

    public TrackTable(IEnumerable<AnimationClip> clips)
    {
        var slots = new Dictionary<TrackTarget, int>();
        foreach (var clip in clips.Distinct())
        {
            foreach (var track in clip.Tracks)
            {
                if (slots.TryAdd(track.Target, slots.Count))
                {
                    Slots.Add(track);
                }
            }

            _slots[clip] = [.. clip.Tracks.Select(track => slots[track.Target])];
        }
    }

    /// <summary>For each slot, the first track that animates it.</summary>
    public List<ClipTrack> Slots { get; } = [];

    public int[] SlotsOf(AnimationClip clip) => _slots[clip];
}
