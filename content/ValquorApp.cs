/*
 * Describes the game to its hosts, built once on first use of the type; an assembly name that
 * fails to load makes that first use throw.
 */
using System.Reflection;

namespace Valquor.Content;

public static class ValquorApp
{
    /// <summary>The whole game, as every host launches it.</summary>
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Valquor",
        Identifier = "com.vuvazu.valquor.vuredazo",
        Version = typeof(ValquorApp).Assembly.GetName().Version!.ToString(3),
        Scenes = [LoadingScene.Name, GameScene.Name],
        Assemblies = [.. new[] { "Valquor.Engine", "Valquor.Platform", "KorvantaGames", "Valquor.Game", "Valquor.Content" }.Select(Assembly.Load)],
    };
}
