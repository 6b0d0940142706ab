using System.Text.Json.Nodes;
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.PellmarModule;
using Valquor.Content;
using Valquor.Platform;

namespace Valquor.Game.Tests.Economy;

/// <summary>The real start-up on the stand-ins and the shipped content, into a game scene that holds the store's managers.</summary>
internal static class StoreWorld
{
    public static HeadlessHost Launch(string? profile = null, Action? beforeLaunch = null)
    {
        const string loading = "Store loading";
        const string game = "Store game";
        Scenes.Register(loading, _ =>
        {
            Preferences.SetInt("userConsent", 1);
            new SceneObject("Sequencer").Add<GameInitializeManager>();
        });
        Scenes.Register(game, _ =>
        {
            var managers = new SceneObject("Managers");
            managers.Add<ResourcesManager>();
            managers.Add<StoreManager>();
            managers.Add<IApController>();
        });
        PlatformSettings.Set("notifications.promptAnswer", true);
        beforeLaunch?.Invoke();
        var host = TestWorld.Launch(ValquorApp.Definition with { Scenes = [loading, game] }, profile);
        Assert.True(host.RunUntil(() => Scenes.Active.Name == game && Pellmar.Instance.Ready), "The store never became ready.");
        host.Step(2);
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
