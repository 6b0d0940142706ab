namespace Valquor.Game.Extensions;

/// <summary>Looped and random access to lists. None of them fails on an empty list.</summary>
public static class ListExtensions
{
    public static T? Random<T>(this IList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static T? GetLooped<T>(this IList<T> list, int index) => list.Count == 0 ? default : list[index % list.Count];

    /// <summary>An entry of <paramref name="list"/>, then entries of <paramref name="loopedList"/> over and over.</summary>
    public static T? GetLooped<T>(this IList<T> list, IList<T> loopedList, int index)
    {
        if (list.Count == 0)
        {
            return default;
        }

        if (index < list.Count)
        {
            return list[index];
        }

        return loopedList.Count == 0 ? default : loopedList[(index - list.Count) % loopedList.Count];
    }

    public static int GetLoopedIndex<T>(this IList<T> list, IList<T> loopedList, int index) => list.Count == 0 ? index : index % list.Count;
}
