/*
 * Turns a table of rows into the character catalogue and the resources that go with each
 * character. Register runs in the content phase and mostly stores factories: the catalogue is
 * built on first use, and pictures and swatches are drawn when asked for. The same catalogue also
 * feeds its characters into HaskettConfig through ConfigAssets.Amend. A row's place in the table
 * becomes its tier, which sets upgrade costs and skin prices, while its enum name becomes part of
 * the item id, the save key and the resource paths.
 */
using KorvantaGames.HaskettModule;
using Valquor.Game;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Content;

/// <summary>
/// The ten playable characters, weakest and cheapest first: each with its own outfit, three skins, its pictures and an upgrade table of
/// eleven levels. Each one on the shelf starts with the health that the one before it has at its top, so that buying the next is
/// never a step down. The pictures are drawn from the outfit's own mesh. The last is the weekly pass's member; its price and level apply
/// only where the pass is not sold.
/// </summary>
public static class CharacterTables
{
    /// <summary>
    /// Make divides by Levels - 1, so this must stay above 1.
    /// </summary>
    public const int Levels = 11;
    /// <summary>
    /// Must match the number of palettes that Skins returns, since OutfitOf clamps to it and
    /// Register loops up to it. Another skin also needs its own entry in SkinGoldValues.
    /// </summary>
    public const int SkinCount = 3;

    /// <summary>
    /// Health climbs in a straight line from StartHealth at level 1 to TopHealth at the last level;
    /// Price and MinLevel are copied to the catalogue as they stand.
    /// </summary>
    private sealed record Row(CharacterTypes Type, string Name, Outfit Outfit, OutfitPalette[] Skins, int StartHealth, int TopHealth, int Price, int MinLevel)
    {
        public bool IsBundleItem { get; init; }
        public bool IsSubscriptionItem { get; init; }
    }

    /// <summary>
    /// The third palette is the same for every character. The first is the character's own look,
    /// used for its model and for the pictures that belong to no particular skin.
    /// </summary>
    private static OutfitPalette[] Skins(OutfitPalette own, OutfitPalette second) =>
        [own, second, new(Shirt: 0x2A2C33, Trousers: 0x1E2230, Gear: 0xE8B93A, Accent: 0xFFD84A)];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay above
    /// _rows, which reads it.
    /// </summary>
    private static readonly Outfit _base = Outfits.Player;

    /// <summary>
    /// Order matters: the first row becomes the default character, and a row inserted in the middle
    /// raises the tier, and so the upgrade and skin prices, of all the rows after it. Each type may
    /// appear only once, because ids and resource paths are made from it.
    /// </summary>
    private static readonly Row[] _rows =
    [
        new(CharacterTypes.CharacterDefault, "Rookie", _base,
            Skins(_base.Palette, new(0x8C7B5A, 0x6B5E44, 0x4A3F2E, 0xC9A66B)), 100, 310, 0, 0),
        new(CharacterTypes.Character1, "Scout", _base with { Headgear = Headgear.Cap, Face = FaceWear.Shades, Vest = Vest.Webbing, Pack = Pack.None, HasScarf = false },
            Skins(new(0x5E7A8A, 0x4A5560, 0xC9B27A, 0x3A6F8F), new(0x6B8A4E, 0x3F4A3A, 0xB89A66, 0x4C6B3E)), 310, 400, 800, 2),
        new(CharacterTypes.Character2, "Operator", _base with { Headgear = Headgear.Beanie, Face = FaceWear.Beard, Vest = Vest.Carrier, Pack = Pack.Radio },
            Skins(new(0x7A5A3A, 0x4F4A40, 0x9A7B4E, 0xD9A441), new(0xDADFE6, 0x8A929E, 0x5B6470, 0x55B8FF)), 400, 490, 1800, 5),
        new(CharacterTypes.Character3, "Nomad", _base with { Headgear = Headgear.WideHat, Face = FaceWear.Goggles, Vest = Vest.Bandolier, Pack = Pack.None, HasBareForearms = true },
            Skins(new(0xC9A66B, 0x8C7B5A, 0x6A4A30, 0xE0B14A), new(0x8A4A2A, 0x5B3A2A, 0x3A2A1E, 0xF06A3A)), 490, 580, 3000, 8),
        new(CharacterTypes.Character4, "Pathfinder", _base with { Headgear = Headgear.BushHat, Face = FaceWear.None, Vest = Vest.Webbing, Pack = Pack.Rucksack, Build = 1.08f },
            Skins(new(0x55713C, 0x3F5A3A, 0x8C6A44, 0x9AC24E), new(0x2F3A4A, 0x23272E, 0x5B6470, 0x55B8FF)), 580, 670, 4400, 12),
        new(CharacterTypes.Character5, "Vanguard", _base with { Headgear = Headgear.Headband, HairStyle = HairStyle.Mohawk, Face = FaceWear.Shades, Vest = Vest.Carrier, Pack = Pack.None, HasShoulderPads = true },
            Skins(new(0x3A3E46, 0x2A2C33, 0x5AB8F0, 0x7BE04A), new(0xB9773E, 0x5B3A2A, 0x3D434F, 0xFFD84A)), 670, 760, 6000, 16),
        new(CharacterTypes.Character6, "Sentinel", _base with { Headgear = Headgear.Helmet, Face = FaceWear.Respirator | FaceWear.Goggles, Vest = Vest.Carrier, Pack = Pack.Radio, Build = 1.12f },
            Skins(new(0x4E5A2E, 0x33363E, 0x6B7444, 0xC8D65A), new(0xDADFE6, 0xA8B2BE, 0x7F92AD, 0x55B8FF)), 760, 850, 8000, 21),
        new(CharacterTypes.Character7, "Shadow", _base with { Headgear = Headgear.Hood, Face = FaceWear.Mask, Vest = Vest.Coat, Pack = Pack.Cape },
            Skins(new(0x2A2C3A, 0x1E2230, 0x3A3E4C, 0xC58BFF), new(0x5B6470, 0x454B57, 0x2F3A4A, 0x7BE04A)), 850, 940, 10500, 27),
        new(CharacterTypes.Character8, "Ghillie", _base with { Headgear = Headgear.BushHat, Face = FaceWear.Beard, Vest = Vest.Webbing, Pack = Pack.Ghillie },
            Skins(new(0x5E6B3A, 0x4A5530, 0x6B7444, 0x9AC24E), new(0xC9A66B, 0xA88A5A, 0x8C6A44, 0xE0B14A)), 660, 1000, 0, 0) { IsBundleItem = true },
        new(CharacterTypes.Character9, "Commander", _base with { Headgear = Headgear.PeakedCap, Face = FaceWear.Shades | FaceWear.Headset, Vest = Vest.Coat, Pack = Pack.None, HasShoulderPads = true, Stature = 1.03f },
            Skins(new(0x27406E, 0x1B2B4B, 0xE8B93A, 0xFFD84A), new(0x4A4C57, 0x383A44, 0xC9D6E6, 0xF03A2C)), 700, 1060, 12000, 30) { IsSubscriptionItem = true },
    ];


    /// <summary>
    /// Built once and kept, so the registered resource and the HaskettConfig amendment work from
    /// the same instance.
    /// </summary>
    public static CharacterCatalogue Catalogue => field ??= Build();

    /// <summary>
    /// Character1 gives "character.character1". Renaming an enum member therefore changes the
    /// item's id.
    /// </summary>
    public static string ItemId(CharacterTypes type) => "character." + type.ToString().ToLowerInvariant();

    /// <summary>How a character looks in one of its skins; the level's player wears the same.</summary>
    public static Outfit OutfitOf(CharacterTypes type, int skin)
    {
        // A type without a row throws here, whereas a skin out of range is clamped: -1 gives the
        // first and 7 the last.
        var row = _rows.First(one => one.Type == type);
        return row.Outfit with { Palette = row.Skins[Math.Clamp(skin, 0, SkinCount - 1)] };
    }

    private static CharacterCatalogue Build()
    {
        // This overload of Select hands Make the row's index as its tier, from 0 for the first
        // row.
        var characters = _rows.Select(Make).ToList();
        return new CharacterCatalogue { AllCharacters = characters, DefaultCharacter = characters[0] };
    }

    private static CharacterData Make(Row row, int tier)
    {
        var settings = new CharacterSettings();
        for (var level = 0; level < Levels; level++)
        {
            // Runs from 0 at the first level to 1 at the last. The cast matters, as whole-number
            // division would give 0 until the final level. For Rookie the sixth level has t = 0.5
            // and so 100 + 210 * 0.5 = 205 health.
            var t = level / (float)(Levels - 1);
            // The first level costs nothing, and the powers start from exponent 0 at the second.
            // For tier 1 at index 2, money is 290 * 1.3 = 377, rounded to the nearest ten as 380;
            // badges are 9 * 1.25 = 11.25, rounded to 11; gold is 12 + 4 + 12 = 28.
            settings.CharacterData[level] = new CharacterUpgradeData
            {
                level = level + 1,
                health = (int)MathF.Round(row.StartHealth + (row.TopHealth - row.StartHealth) * t),
                MoneyCost = level == 0 ? 0 : (int)(MathF.Round((180 + 110 * tier) * MathF.Pow(1.3f, level - 1) / 10) * 10),
                FighterBadgeCost = level == 0 ? 0 : (int)MathF.Round((6 + 3 * tier) * MathF.Pow(1.25f, level - 1)),
                UpgradeGoldPrice = level == 0 ? 0 : 12 + 4 * tier + 6 * level,
                color = Color.Lerp(Color.Rgb(0x7BE04A), Color.Rgb(0x55B8FF), t),
            };
        }

        // ItemIcon needs a member with the same name as each character type, or Enum.Parse throws
        // while the catalogue is being built. The gold prices are keyed by skin index; index 0,
        // the character's own look, has none. Tier 0 asks 60 and 160, tier 9 asks 195 and 430.
        return new CharacterData
        {
            id = ItemId(row.Type),
            title = row.Name,
            maxQuantity = 1,
            ItemType = Game.Models.Type.gameItem,
            StoreItemType = StoreItemType.InGame,
            ItemIcon = Enum.Parse<ItemIcon>(row.Type.ToString()),
            CharacterSettings = settings,
            SaveKey = "Character_" + row.Type,
            CharacterType = row.Type,
            BuyMoney = row.Price,
            AvailableMinLevel = row.MinLevel,
            IsBundleItem = row.IsBundleItem,
            IsSubscriptionItem = row.IsSubscriptionItem,
            SkinGoldValues = new() { [1] = 60 + 15 * tier, [2] = 160 + 30 * tier },
            Name = row.Name,
        };
    }

    /// <summary>The same mesh as the character wears in a level.</summary>
    private static Mesh MeshOf(CharacterTypes type) => Humanoid.MeshOf(OutfitOf(type, 0));

    /// <summary>A character as the showroom shows it: dressed in its own skin, standing at ease.</summary>
    /// <remarks>The same model plays the character in a level, so it is rigged as the player.</remarks>
    private static Template<Game.Controller.CharacterHolder> Model(Row row) =>
        new(row.Type.ToString(), root => Player.PlayerRig.Character(root, OutfitOf(row.Type, 0)));

    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(KorvantaGames.Ferrick.Utilities.KVGUtility.ConfigFolder + nameof(CharacterCatalogue), () => Catalogue);
        // The characters are added when HaskettConfig is loaded, not now, so this call alone does
        // not build the catalogue.
        ConfigAssets.Amend<HaskettConfig>(config =>
        {
            foreach (var character in Catalogue.AllCharacters)
                config.Add(character);
        });

        foreach (var row in _rows)
        {
            var type = row.Type;
            Resources.Register(type.ToString(), Model(row));
            Resources.Register($"CharacterIcons/Button/{type}", () => Picture(type, 0, new Vector2(260, 300), Crop.Bust));
            Resources.Register($"CharacterIcons/HealthBar/{type}", () => Picture(type, 0, new Vector2(160, 160), Crop.Head));
            Resources.Register($"CharacterIcons/ShopCharacters/{type}", () => Picture(type, 0, new Vector2(300, 560), Crop.Whole));
            Resources.Register("Item Icons/" + type, () => Picture(type, 0, new Vector2(260, 300), Crop.Bust));
            for (var skin = 0; skin < SkinCount; skin++)
            {
                // A for loop has one variable that all its lambdas share. Without this copy the
                // factories, which run after the loop, would all see skin as 3, past the end of
                // row.Skins.
                var index = skin;
                var folder = $"Character/{type}/";
                Resources.Register($"{folder}Icon{index + 1}", () => Picture(type, index, new Vector2(260, 300), Crop.Bust));
                Resources.Register($"{folder}Skin{index + 1}", () => Swatch(row.Skins[index]));
                // Unlike the pictures, the materials are made here at registration, and each path
                // hands out the same instance every time.
                var materials = row.Skins[index].ToMaterials();
                for (var slot = 0; slot < materials.Length; slot++)
                {
                    // Copied for the same reason as index. Skins count from 1 in the path and
                    // slots from 0, so the second skin's first slot is "material2_0_0".
                    var material = materials[slot];
                    Resources.Register($"{folder}material{index + 1}_0_{slot}", () => material);
                }
            }
        }
    }

    private enum Crop { Whole, Bust, Head }

    private static Sprite Picture(CharacterTypes type, int skin, Vector2 size, Crop crop)
    {
        // Skins differ only in palette, so the mesh of skin 0 serves them all and only the
        // materials change.
        var mesh = MeshOf(type);
        var materials = OutfitOf(type, skin).Palette.ToMaterials();
        // The last arm takes Whole and would also take any crop added later, so a new one needs
        // its own arm.
        var low = crop switch { Crop.Head => 1.42f, Crop.Bust => 0.95f, _ => -1f };
        return ModelPictures.Front($"Character{type}{skin}{crop}", mesh, materials, size, low);
    }

    /// <summary>
    /// Three quarters of the disc are painted over the shirt's colour, which stays visible at the
    /// top left; the ring comes last to cover the outer edges. X6 pads to six digits, since a
    /// colour such as 0x0A0B0C would otherwise lose its leading zero and be read wrongly.
    /// </summary>
    private static Sprite Swatch(OutfitPalette palette) => Sprite.FromSvg("Swatch",
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="56" fill="#{palette.Shirt:X6}"/>
          <path d="M64 8 A56 56 0 0 1 120 64 L64 64 Z" fill="#{palette.Gear:X6}"/>
          <path d="M64 64 L120 64 A56 56 0 0 1 64 120 Z" fill="#{palette.Trousers:X6}"/>
          <path d="M64 64 L64 120 A56 56 0 0 1 8 64 Z" fill="#{palette.Accent:X6}"/>
          <circle cx="64" cy="64" r="56" fill="none" stroke="#101A2E" stroke-width="7"/>
        </svg>
        """);
}
