using System.Text.Json.Nodes;
using KorvantaGames.PellmarModule;
using Valquor.Content;
using Valquor.Platform;

namespace Valquor.Game.Tests.Economy;

/// <summary>The whole game on the stand-ins, for a player who has answered the start-up prompts, once the store is ready.</summary>
internal static class StoreWorld
{
    /// <param name="beforeLaunch">Runs before the game starts, as for the stand-ins' settings.</param>
    /// <param name="preferences">A JSON object of saved values the player starts with, written only into a new profile.</param>
    /// <param name="launched">Runs once the game has been started and before its first frame, as for moving the calendar on.</param>
    public static HeadlessHost Launch(string? profile = null, Action? beforeLaunch = null, string preferences = "{}", Action<HeadlessHost>? launched = null)
    {
        profile ??= TestWorld.NewProfile();
        var saved = JsonNode.Parse(preferences)!.AsObject();
        saved["userConsent"] = 1;
        if (!File.Exists(Path.Combine(profile, "preferences.json")))
        {
            File.WriteAllText(Path.Combine(profile, "preferences.json"), saved.ToJsonString());
        }

        PlatformSettings.Set("notifications.promptAnswer", true);
        beforeLaunch?.Invoke();
        var host = TestWorld.Launch(ValquorApp.Definition, profile);
        launched?.Invoke(host);
        Assert.True(host.RunUntil(() => Scenes.Active.Name == GameScene.Name && Pellmar.Instance.Ready, 60), "The store never became ready.");
        host.Run(2);
        return host;
    }

    public static void SetPlatform(string path, JsonNode? value) => PlatformSettings.Set(path, value);

    /// <summary>Answers the simulated purchase sheet, once it is up.</summary>
    public static void AnswerSheet(HeadlessHost host, bool buy)
    {
        Assert.True(host.RunUntil(() => Scenes.Find<PurchaseSheet>() is { SceneObject.IsActive: true }, 10), "No purchase sheet opened.");
        var sheet = Scenes.Find<PurchaseSheet>()!;
        if (buy)
        {
            sheet.Buy();
        }
        else
        {
            sheet.Cancel();
        }
    }

    public static int Money => ResourcesManager.Instance.ResourcesList[Resources_Enum.Money];
}
