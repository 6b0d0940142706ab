using System.Text.Json;

namespace KorvantaGames.PellmarModule.Containers;

/// <summary>The subscriptions known to be active on this installation: they tell a renewal from a first purchase, and can expire.</summary>
public static class SubscriptionsContainer
{
    private const string Key = "pellmarSubscriptions";

    /// <summary>The newest first.</summary>
    public static IEnumerable<string> ActiveSubscriptions => Enumerable.Reverse(Ids);

    private static List<string> Ids => field ??= InitializePayload();

    /// <summary>False when the id was recorded already.</summary>
    public static bool AddSubscription(string subscriptionId)
    {
        if (Ids.Contains(subscriptionId))
        {
            return false;
        }

        Ids.Add(subscriptionId);
        Save();
        return true;
    }

    /// <summary>False when the id was not recorded.</summary>
    public static bool RemoveSubscription(string subscriptionId)
    {
        var removed = Ids.Remove(subscriptionId);
        Save();
        return removed;
    }

    private static List<string> InitializePayload()
    {
        try
        {
            return JsonSerializer.Deserialize<SubscriptionsPayload>(Preferences.GetString(Key, "{}"))?.activeSubscriptions ?? [];
        }
        catch (JsonException)
        {
            Pellmar.ModuleLogger.Warn("The record of active subscriptions is unreadable and starts empty.");
            return [];
        }
    }

    private static void Save() => Preferences.SetString(Key, JsonSerializer.Serialize(new SubscriptionsPayload(Ids)));

#pragma warning disable IDE1006 // a published name, kept as it is
    private sealed record SubscriptionsPayload(List<string>? activeSubscriptions);
#pragma warning restore IDE1006
}
