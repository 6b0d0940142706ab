using KorvantaGames.GameUtilities.Managers;
using static KorvantaGames.Tests.PublisherWorld;

namespace KorvantaGames.Tests.Framework;

/// <summary>Launches the real start-up sequence into an empty game scene, for a player who has no questions left to answer.</summary>
internal static class StartUpWorld
{
    public const string GameScene = "Empty game";
    public const string LevelScene = "Empty level";

    public static bool IsReleased => Scenes.Active.Name == GameScene;

    public static HeadlessHost Begin(string? profile = null, bool answersPrompt = true)
    {
        const string loadingScene = "Bare loading";
        Scenes.Register(loadingScene, _ =>
        {
            Preferences.SetInt("userConsent", 1);
            new SceneObject("Sequencer").Add<GameInitializeManager>();
        });
        Scenes.Register(GameScene, _ => { });
        Scenes.Register(LevelScene, _ => { });
        if (answersPrompt)
        {
            Platform("notifications.promptAnswer", true);
        }

        return Launch(profile, Definition with { Scenes = [loadingScene, GameScene, LevelScene] });
    }

    /// <summary>Runs until every step has been counted and the game scene is in.</summary>
    public static HeadlessHost Complete(string? profile = null)
    {
        var host = Begin(profile);
        Assert.True(host.RunUntil(() => IsReleased && GameInitializeManager.InitializationProgress >= 12), string.Join('\n', LogLines));
        return host;
    }
}
