using System.Reflection;
using Valquor.Content;

namespace Valquor.Desktop;

/// <summary>What a launch compiles on worker threads while the window opens and the game starts, ahead of the fight that needs it.</summary>
public static class WarmUp
{
    /// <summary>The game's own code and the physics library's, first the layers a fight runs through most.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [
        typeof(GameLoop).Assembly,
        typeof(Valquor.Game.Gun).Assembly,
        typeof(ValquorApp).Assembly,
        typeof(WarmUp).Assembly,
        typeof(Jitter2.World).Assembly,
        typeof(KorvantaGames.Ferrick.Initializable).Assembly,
        typeof(Valquor.Platform.Sdk).Assembly,
    ];

    /// <summary>Starts both: the physics solver's first fall, and compiling the code of the assemblies above.</summary>
    public static void Start()
    {
        Physics.PrepareInBackground();
        CodeWarmUp.Start(Assemblies);
    }
}
