namespace Valquor.Game.Managers;

/// <summary>Tables of hit sounds and hit effects by kind, set in the scene. Callers pick an entry of the list at random.</summary>
public sealed class HitObjectManager : Utilities.SingletonBehaviour<HitObjectManager>
{
    public List<Dictionary<HitObjectType, SoundClip>> hitSound = [];
    public List<SoundClip> dummyClipList = [];
    public List<SoundClip> dummyClip = [];
    public List<Dictionary<HitObjectType, Template>> hitFx = [];
    public List<Template> dummyFxList = [];
    public List<Template> dummyFx = [];

    /// <summary>Every table's clip for the kind, or the fallback clips. The list is shared: use it before the next call.</summary>
    public List<SoundClip> ObjectTypeSoundSelect(HitObjectType objectType) => Select(hitSound, objectType, dummyClipList, dummyClip);

    /// <summary>Every table's effect for the kind, or the fallback effects. The list is shared: use it before the next call.</summary>
    public List<Template> ObjectTypeFx(HitObjectType objectType) => Select(hitFx, objectType, dummyFxList, dummyFx);

    private static List<T> Select<T>(List<Dictionary<HitObjectType, T>> tables, HitObjectType kind, List<T> found, List<T> fallback)
    {
        found.Clear();
        foreach (var table in tables)
        {
            if (table.TryGetValue(kind, out var entry))
            {
                found.Add(entry);
            }
        }

        return found.Count > 0 ? found : fallback;
    }
}
