using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.Ferrick.Utilities;

public static class AdIdUtility
{
#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("AdIdUtility")]
    private static readonly ILog Logger = LogManager.GetLogger("AdIdUtility");
#pragma warning restore IDE1006

    private static string? _value;

    /// <summary>
    /// Calls back with the advertising id, or with none when it cannot be read: at once if known, else on the main thread.
    /// </summary>
    public static void FetchAndDo(Action<string?> callback)
    {
        if (!string.IsNullOrEmpty(_value))
        {
            callback(_value);
            return;
        }

        MainThreadDispatcher.Instance.Enqueue(() => callback(_value = Read()));
    }

    private static string? Read()
    {
        try
        {
            return Sdk.AdvertisingId.GetId();
        }
        catch (Exception exception)
        {
            Logger.Error("Error while fetching Ad ID", exception);
            return null;
        }
    }
}
