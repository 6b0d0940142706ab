namespace KorvantaGames.Ferrick.Utilities;

/// <summary>Copy-on-write changes to a delegate field, so that a notification in progress keeps the list it began with.</summary>
internal static class CallbackList
{
    public static void Add<T>(ref T? list, T? callback) where T : Delegate => Replace(ref list, callback, Delegate.Combine);

    public static void Remove<T>(ref T? list, T? callback) where T : Delegate => Replace(ref list, callback, Delegate.Remove);

    private static void Replace<T>(ref T? list, T? callback, Func<Delegate?, Delegate?, Delegate?> change) where T : Delegate
    {
        T? seen;
        do
        {
            seen = list;
        }
        while (!ReferenceEquals(Interlocked.CompareExchange(ref list, (T?)change(seen, callback), seen), seen));
    }
}
