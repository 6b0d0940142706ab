/*
 * Registers a builder for the scene under its name while content loads. The builder makes the
 * GameInitializeManager object first, then a canvas with the pictures, the title and the progress
 * bar. GameInitializer goes on last, because its setup hands it the finished bar, background and
 * character picture together with the character catalogue.
 */
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.Ferrick.Utilities;
using Valquor.Game.Controller;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Content;

/// <summary>
/// The first scene: the start-up sequencer, which starts the services and brings the game scene in, and the loading screen, whose
/// bar shows how far that has come.
/// </summary>
public static class LoadingScene
{
    public const string Name = "Loading";
    private const string CharacterPicture = "CharacterIcons/ShopCharacters/CharacterDefault";

    [LoadHook(LoadPhase.Content)]
    private static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add("GameInitializeManager").Add<GameInitializeManager>();

        var root = RectTransform.Create("LoadingScreen");
        Canvas.AddTo(root);
        var background = root.Picture(Sprite.FromSvg("LoadingBackground", ContentFiles.ReadText("scenes/loading-background.svg"), opaque: true))
            .Fill().Blocking();
        root.Glow(Palette.Gold, 900).At(0, -120).Tint(Palette.Gold, 0.35f);
        var character = root.Picture(Resources.Expect<Sprite>(CharacterPicture)).Size(640, 1195).Bottom(330);
        root.Headline("VALQUOR").Top(250);
        root.Caption("Cover. Aim. Release.", TextSize.Label).Top(390).Tint(Palette.Soft);
        // The range set below makes the bar's value a fraction: 0 is empty, 0.5 is half and 1 is
        // full.
        var bar = root.Bar(Tone.Reward, 0, 820, 64).Bottom(190);
        (bar.MinValue, bar.MaxValue) = (0, 1);
        root.Caption("LOADING", TextSize.Caption).Bottom(270).Tint(Palette.Soft);

        var characters = KVGUtility.LoadConfig<CharacterCatalogue>();
        root.Add<GameInitializer>(initializer =>
        {
            // Without a catalogue the list is empty rather than null, but the default character on
            // the next line is then null.
            initializer.allCharacters = characters?.AllCharacters ?? [];
            initializer.defaultCharacter = characters?.DefaultCharacter;
            initializer.loading = bar;
            initializer.backgroundImage = background;
            initializer.characterImage = character;
        });
    }
}
