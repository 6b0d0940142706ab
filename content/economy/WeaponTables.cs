/*
 * Turns one table of weapon rows into everything the game needs to sell, upgrade and show them.
 * Build makes the catalogue from the rows on first use and keeps it; Make works out the upgrade
 * steps and prices from a row's two ends and its place in the table. ModelOf builds each mesh
 * once, and both the held model and the shop pictures use it. Register puts the weapons and their
 * extra skins into the item database and registers icons, swatches and materials by path. The icon
 * is the key throughout, so each row needs its own.
 */
using KorvantaGames.HaskettModule;
using KorvantaGames.HaskettModule.Models;
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Content;

/// <summary>
/// The ten vuvazus and thirteen pistols of the shop, weakest and cheapest first: each with its own model, three skins, its icons and an
/// upgrade table of eleven levels. Everything a weapon shows is built here from its design, so the shop's pictures are its model.
/// The last of each slot is the members' weapon of the weekly pass; its price and level apply only where the pass is not sold.
/// </summary>
public static class WeaponTables
{
    /// <summary>
    /// Counts level 0, so upgrades run from 1 to 10.
    /// </summary>
    public const int Levels = 11;
    /// <summary>
    /// Must match the number of finishes that Skins returns: the loops below index that array up to
    /// this count, and a higher number would run past its end.
    /// </summary>
    public const int SkinCount = 3;

    /// <summary>One row: the design, the three finishes (the first is its own), stats at level 0 and level 10, price and unlock level.</summary>
    private sealed record Row(
        ItemIcon Icon,
        string Name,
        object Design,
        WeaponFinish[] Skins,
        (int Damage, float Reload, int Capacity) Start,
        (int Damage, float Reload, int Capacity) Top,
        int Price,
        int MinLevel,
        string Scope = "")
    {
        /// <summary>
        /// Set on Tempest and Phantom. TryOfferWeapons picks the same two by their icons and not by
        /// this flag, so moving the flag to another row does not move the offer.
        /// </summary>
        public bool IsBundleItem { get; init; }
        public bool IsSubscriptionItem { get; init; }
        /// <summary>
        /// Set only on the two rows that are also bundle items; Make copies it unchanged into the
        /// weapon data.
        /// </summary>
        public bool CanAlsoBuyableWithCurrency { get; init; }
        public CoverWeapon Slot => Design is PistolDesign ? CoverWeapon.Pistol : CoverWeapon.Vuvazu;
    }

    /// <summary>
    /// The first finish is the weapon's own. The second swaps two colours but keeps the metal and
    /// the shine, and the third is the same for every weapon.
    /// </summary>
    private static WeaponFinish[] Skins(WeaponFinish own, uint camo, uint accent) =>
    [
        own,
        new(camo, own.Metal, accent, own.Shine),
        new(0xE8B93A, 0x2E3038, 0xFFF1B0, 0.8f),
    ];

    /// <summary>
    /// Order is part of the data: Make derives prices from a row's position and expects exactly ten
    /// vuvazus before the first pistol. Ranger reads as damage 100 rising to 220, reload 2.0
    /// falling to 1.5 and capacity 5 rising to 8, at price 0 from level 0.
    /// </summary>
    private static readonly Row[] _rows =
    [
        new(ItemIcon.Vuvazu1, "Ranger", new RifleDesign { Sight = RifleSight.ShortScope },
            Skins(new(0x9A6436, 0x454B57, 0xD9A441), 0x55713C, 0xF0E6C8), (100, 2.0f, 5), (220, 1.5f, 8), 0, 0, "Scope1"),
        new(ItemIcon.Vuvazu2, "Longshot", new RifleDesign(),
            Skins(new(0xB9773E, 0x3D434F, 0xE0B14A), 0x6A7B3A, 0xE6E9EE), (180, 2.0f, 5), (330, 1.45f, 8), 600, 2, "Scope1"),
        new(ItemIcon.Vuvazu3, "Marksman", new RifleDesign { Stock = RifleStock.Thumbhole, Handguard = Handguard.Rail, Magazine = RifleMagazine.Flush },
            Skins(new(0x3F4A3A, 0x2F333B, 0x9AC24E), 0x8C6A44, 0xF2C14E), (250, 1.9f, 5), (430, 1.4f, 9), 1500, 4, "Scope1"),
        new(ItemIcon.Vuvazu4, "Falcon", new RifleDesign { Stock = RifleStock.Skeleton, Handguard = Handguard.Rail, Muzzle = MuzzleDevice.Suppressor },
            Skins(new(0x5B6470, 0x2A2E35, 0x5AB8F0), 0xB08A5A, 0xF06A3A), (320, 1.85f, 6), (530, 1.35f, 9), 2600, 7, "Scope2"),
        new(ItemIcon.Vuvazu5, "Viper", new RifleDesign { Stock = RifleStock.Tactical, Handguard = Handguard.Shroud, Magazine = RifleMagazine.Curved, Sight = RifleSight.ShortScope },
            Skins(new(0x4E5A2E, 0x33363E, 0xC8D65A), 0x7A4A2E, 0xE6E9EE), (390, 1.8f, 6), (630, 1.3f, 10), 4000, 10, "Scope2"),
        new(ItemIcon.Vuvazu6, "Ghost", new RifleDesign { Stock = RifleStock.Tactical, Handguard = Handguard.Rail, Sight = RifleSight.Digital, Muzzle = MuzzleDevice.Suppressor, Lens = 0x7BE04A },
            Skins(new(0xDADFE6, 0x3A3E46, 0x55B8FF), 0x4A4C57, 0xF03A2C), (460, 1.75f, 6), (730, 1.25f, 10), 7200, 14, "Scope3"),
        new(ItemIcon.Vuvazu7, "Hawkeye", new RifleDesign { Stock = RifleStock.Thumbhole, Handguard = Handguard.Forestock, BarrelLength = 0.68f, HasBipod = true },
            Skins(new(0x7A4A2A, 0x3D4048, 0xE8C070), 0x3F5A3A, 0xC58BFF), (530, 1.75f, 7), (830, 1.2f, 11), 9000, 18, "Scope3"),
        new(ItemIcon.Vuvazu8, "Warden", new RifleDesign { Stock = RifleStock.Skeleton, Handguard = Handguard.Shroud, Magazine = RifleMagazine.Drum, BarrelRadius = 0.016f, HasBipod = true },
            Skins(new(0x2F3A4A, 0x23272E, 0xFF8A3A), 0x6B7444, 0xFFD84A), (600, 1.7f, 7), (930, 1.2f, 11), 11000, 23, "Scope4"),
        new(ItemIcon.Vuvazu9, "Tempest", new RifleDesign { Stock = RifleStock.Tactical, Handguard = Handguard.Rail, Sight = RifleSight.Digital, BarrelLength = 0.66f, Muzzle = MuzzleDevice.Brake, Lens = 0xFF6B5A },
            Skins(new(0x8A4DE8, 0x2A2C33, 0xFFD84A), 0x2A2C33, 0x55B8FF), (670, 1.65f, 8), (1030, 1.15f, 12), 14000, 30, "Scope4") { IsBundleItem = true, CanAlsoBuyableWithCurrency = true },
        new(ItemIcon.Vuvazu10, "Nightfall", new RifleDesign { Stock = RifleStock.Thumbhole, Handguard = Handguard.Shroud, Sight = RifleSight.LongScope, BarrelLength = 0.7f, Muzzle = MuzzleDevice.Suppressor, Lens = 0xC58BFF },
            Skins(new(0x1E2230, 0x3A3E4C, 0xC58BFF), 0x27406E, 0x7BE04A), (740, 1.6f, 8), (1130, 1.1f, 12), 16000, 33, "Scope4") { IsSubscriptionItem = true },

        new(ItemIcon.PistolDefault, "Sidearm", new PistolDesign { Muzzle = MuzzleDevice.Plain },
            Skins(new(0x33373F, 0x737B8A, 0xD9A441), 0x6B8A4E, 0xE6E9EE), (60, 1.4f, 6), (140, 1.0f, 10), 0, 0),
        new(ItemIcon.Pistol1, "Striker", new PistolDesign(),
            Skins(new(0x2A2C33, 0x8A929E, 0x55B8FF), 0x9A6436, 0xF2C14E), (70, 1.4f, 7), (160, 1.0f, 11), 400, 1),
        new(ItemIcon.Pistol3, "Cobra", new PistolDesign { Frame = PistolFrame.Revolver, Muzzle = MuzzleDevice.Plain, Length = 0.2f },
            Skins(new(0x6A4A30, 0x9AA3AE, 0xE0B14A), 0x3F4A3A, 0xF06A3A), (85, 1.5f, 6), (185, 1.1f, 8), 900, 3),
        new(ItemIcon.Pistol4, "Enforcer", new PistolDesign { Frame = PistolFrame.Heavy, HasLaser = true },
            Skins(new(0x3A3E46, 0x5B6470, 0xFF6B5A), 0x55713C, 0xFFD84A), (95, 1.35f, 8), (205, 0.95f, 12), 2800, 5),
        new(ItemIcon.Pistol5, "Magnum", new PistolDesign { Frame = PistolFrame.Revolver, Muzzle = MuzzleDevice.Brake, Length = 0.23f },
            Skins(new(0x8A929E, 0x454B57, 0xD9A441), 0x27406E, 0xE6E9EE), (110, 1.5f, 6), (230, 1.1f, 9), 3600, 8),
        new(ItemIcon.Pistol6, "Raptor", new PistolDesign { HasDotSight = true },
            Skins(new(0x4E5A2E, 0x33363E, 0x9AC24E), 0x7A4A2E, 0xF2C14E), (120, 1.3f, 9), (250, 0.9f, 13), 4500, 11),
        new(ItemIcon.Pistol7, "Bulldog", new PistolDesign { Frame = PistolFrame.Heavy, HasLongMagazine = true, Muzzle = MuzzleDevice.Plain },
            Skins(new(0x5B3A2A, 0x3D4048, 0xE8C070), 0x4A4C57, 0x55B8FF), (135, 1.35f, 10), (275, 0.95f, 14), 5600, 15),
        new(ItemIcon.Pistol8, "Hornet", new PistolDesign { Frame = PistolFrame.Target, Length = 0.22f, HasDotSight = true },
            Skins(new(0xF2C14E, 0x2A2C33, 0x101A2E), 0x6A7B3A, 0xFF6B5A), (150, 1.3f, 10), (300, 0.9f, 14), 6800, 19),
        new(ItemIcon.Pistol9, "Scorpion", new PistolDesign { HasLongMagazine = true, HasLaser = true, Lens = 0x7BE04A },
            Skins(new(0x3A2A2A, 0x5B6470, 0xFF8A3A), 0x3F5A3A, 0xC58BFF), (165, 1.25f, 11), (330, 0.85f, 15), 8000, 24),
        new(ItemIcon.Pistol10, "Talon", new PistolDesign { Frame = PistolFrame.Target, Length = 0.24f, Muzzle = MuzzleDevice.Brake },
            Skins(new(0x2F3A4A, 0x9AA3AE, 0x55B8FF), 0x8C6A44, 0xE6E9EE), (180, 1.25f, 11), (360, 0.85f, 15), 9500, 30),
        new(ItemIcon.Pistol11, "Titan", new PistolDesign { Frame = PistolFrame.Heavy, HasDotSight = true, HasLongMagazine = true, Muzzle = MuzzleDevice.Brake },
            Skins(new(0x454B57, 0x23272E, 0xF03A2C), 0x6B7444, 0xFFD84A), (200, 1.2f, 12), (395, 0.8f, 16), 11000, 36),
        new(ItemIcon.Pistol12, "Phantom", new PistolDesign { HasDotSight = true, HasLaser = true, Lens = 0xC58BFF },
            Skins(new(0xDADFE6, 0x3A3E46, 0x8A4DE8), 0x2A2C33, 0x7BE04A), (215, 1.2f, 12), (420, 0.8f, 16), 12500, 40) { IsBundleItem = true, CanAlsoBuyableWithCurrency = true },
        new(ItemIcon.Pistol13, "Eclipse", new PistolDesign { Frame = PistolFrame.Revolver, Length = 0.24f, Muzzle = MuzzleDevice.Suppressor },
            Skins(new(0x1E2230, 0x3A3E4C, 0xC58BFF), 0x27406E, 0xFFD84A), (235, 1.25f, 9), (450, 0.85f, 13), 14000, 44) { IsSubscriptionItem = true },
    ];

    /// <summary>
    /// Filled by ModelOf as weapons are first asked for. It needs one entry per weapon, not per
    /// skin, because skins change the materials and leave the mesh alone.
    /// </summary>
    private static readonly Dictionary<ItemIcon, WeaponModel> _models = [];

    /// <summary>
    /// Built once and then shared: the resource factory and the database callback in Register both
    /// hand out these same weapon objects.
    /// </summary>
    public static WeaponCatalogue Catalogue => field ??= Build();

    /// <summary>The elite set's pair, which the try offer lends until the next level is won.</summary>
    public static List<WeaponData> TryOfferWeapons =>
        [.. Catalogue.AllWeapons.Where(weapon => weapon.ItemIcon is ItemIcon.Vuvazu9 or ItemIcon.Pistol12)];

    /// <summary>The item id of a weapon, under which the item database and store rewards know it.</summary>
    public static string ItemId(ItemIcon icon) => "weapon." + icon.ToString().ToLowerInvariant();

    /// <summary>The item id of one skin of a weapon.</summary>
    public static string SkinId(ItemIcon icon, int skin) => ItemId(icon) + ".skin" + (skin + 1);

    /// <summary>The model of a weapon of the catalogue, built once.</summary>
    public static WeaponModel ModelOf(ItemIcon icon)
    {
        // An icon without a row, such as one for a currency, makes First throw instead of giving
        // an empty model.
        if (!_models.TryGetValue(icon, out var model))
        {
            var row = _rows.First(one => one.Icon == icon);
            // The "with" copy puts the weapon's own finish on the design and leaves the row's
            // design as it was. A design of any other type throws here, although Slot would count
            // it as a vuvazu.
            _models[icon] = model = row.Design switch
            {
                RifleDesign rifle => (rifle with { Finish = row.Skins[0] }).Build(),
                PistolDesign pistol => (pistol with { Finish = row.Skins[0] }).Build(),
                _ => throw new InvalidOperationException($"{row.Name} has no design."),
            };
        }

        return model;
    }

    /// <summary>The finish of one skin of a weapon.</summary>
    public static WeaponFinish FinishOf(ItemIcon icon, int skin) => _rows.First(one => one.Icon == icon).Skins[skin];

    private static WeaponCatalogue Build()
    {
        // The list is made at once so that the two defaults below are the very objects in
        // AllWeapons. Left as a lazy query, each pass would call Make again and give different
        // ones.
        var weapons = _rows.Select(Make).ToList();
        return new WeaponCatalogue
        {
            AllWeapons = weapons,
            DefaultVuvazu = weapons.First(weapon => weapon.ItemIcon == ItemIcon.Vuvazu1),
            DefaultPistol = weapons.First(weapon => weapon.ItemIcon == ItemIcon.PistolDefault),
        };
    }

    private static WeaponData Make(Row row, int index)
    {
        // Rank within the slot, from 0. The first pistol has index 10 and so tier 0, like the
        // first vuvazu; adding or removing a vuvazu means changing this 10, or the prices of all
        // pistols shift.
        var tier = row.Slot == CoverWeapon.Pistol ? index - 10 : index;
        // The save key is the icon's name, so renaming an enum member gives the weapon a different
        // key. The base values are those of level 0, and the loop below stores only what each
        // level adds to them.
        var settings = new WeaponSettings
        {
            SaveKey = row.Icon.ToString(),
            BaseDamage = row.Start.Damage,
            BaseReaload = row.Start.Reload,
            BaseCapacity = row.Start.Capacity,
        };
        for (var level = 0; level < Levels; level++)
        {
            // The cast avoids whole-number division, which would give 0 for each level but the
            // last. Level 10 gives exactly 1, so the top values are reached in full.
            var t = level / (float)(Levels - 1);
            // Gains are totals over the base, not steps from the level before. Ranger at level 5
            // has half the way: damage +60, reload -0.25 and capacity +1, since 1.5 is rounded
            // down. Costs belong to the single level and are 0 at level 0. At tier 0, level 1
            // costs 150 money, 8 parts or 16 gold by these formulas, and level 2 costs 200, 10 and
            // 22; money is rounded to tens.
            settings.LevelDamages[level] = new WeaponUpgradeData
            {
                Damage = (int)MathF.Round((row.Top.Damage - row.Start.Damage) * t),
                ReloadTime = MathF.Round((row.Top.Reload - row.Start.Reload) * t, 2),
                Capacity = (int)MathF.Floor((row.Top.Capacity - row.Start.Capacity) * t),
                MoneyCost = level == 0 ? 0 : (int)(MathF.Round((150 + 90 * tier) * MathF.Pow(1.32f, level - 1) / 10) * 10),
                NeedWeaponCost = level == 0 ? 0 : (int)MathF.Round((8 + 3 * tier) * MathF.Pow(1.25f, level - 1)),
                UpgradeGoldPrice = level == 0 ? 0 : 10 + 4 * tier + 6 * level,
            };
        }

        // The item fields and the weapon fields are filled from the same row, so the title and the
        // name agree. The skin prices use the same skin numbers as FinishOf, from 1, because skin
        // 0 is the weapon's own finish: tier 0 asks 40 and 120 gold, tier 9 asks 130 and 345.
        return new WeaponData
        {
            id = ItemId(row.Icon),
            title = row.Name,
            maxQuantity = 1,
            ItemType = Game.Models.Type.gameItem,
            StoreItemType = StoreItemType.InGame,
            ItemIcon = row.Icon,
            Name = row.Name,
            Type = row.Slot,
            IsBundleItem = row.IsBundleItem,
            IsSubscriptionItem = row.IsSubscriptionItem,
            CanAlsoBuyableWithCurrency = row.CanAlsoBuyableWithCurrency,
            WeaponPrefab = Template(row),
            WeaponUpgradeSetting = settings,
            AvailableMinLevel = row.MinLevel,
            BuyMoney = row.Price,
            ScopeFolderPath = row.Scope,
            SkinGoldValues = new() { [1] = 40 + 10 * tier, [2] = 120 + 25 * tier },
        };
    }

    /// <summary>The weapon as a model to hold or show: a <see cref="WeaponHolder"/> whose one renderer has a material for each paint slot.</summary>
    private static Template<WeaponHolder> Template(Row row) => new("Weapon" + row.Icon, root =>
    {
        var holder = root.Add<WeaponHolder>();
        var weapon = ModelOf(row.Icon);

        // The showroom turns a weapon about the middle of its length, not about its grip.
        holder.Pivot = root.AddChild("Pivot", weapon.Mesh.Bounds.Center).Transform;
        // A sibling of the pivot, not its child, so the mesh keeps its own origin under the root.
        var model = root.AddChild("Model");
        var renderer = weapon.AddTo(model);
        holder.Renderers[0] = new RendererListClass { RendererList = [renderer], sameRenderersIndexes = [0, 1, 2, 3] };
        return holder;
    });

    /// <summary>
    /// Materials are made here at once for all rows and skins, while pictures, swatches and the
    /// catalogue wait inside factories or the callback.
    /// </summary>
    [LoadHook(LoadPhase.Content)]
    private static void Register()
    {
        Resources.Register(KorvantaGames.Ferrick.Utilities.KVGUtility.ConfigFolder + nameof(WeaponCatalogue), () => Catalogue);
        ConfigAssets.Amend<HaskettConfig>(config =>
        {
            foreach (var weapon in Catalogue.AllWeapons)
            {
                config.Add(weapon);
                // Starts at 1 because skin 0 comes with the weapon and needs no item. Skin 1 of
                // Vuvazu1 gets the id "weapon.vuvazu1.skin2" and a title ending in "skin 2", since
                // ids and titles count from one.
                for (var skin = 1; skin < SkinCount; skin++)
                {
                    config.Add(new WeaponSkin
                    {
                        id = SkinId(weapon.ItemIcon, skin),
                        title = weapon.Name + " skin " + (skin + 1),
                        maxQuantity = 1,
                        ItemType = Game.Models.Type.gameItem,
                        StoreItemType = StoreItemType.InGame,
                        ItemIcon = weapon.ItemIcon,
                        Weapon = weapon,
                        Index = skin,
                    });
                }
            }
        });

        foreach (var row in _rows)
        {
            var icon = row.Icon;
            for (var skin = 0; skin < SkinCount; skin++)
            {
                // A for loop has a single variable for all its passes, so a factory that used skin
                // directly would later see 3 and index past the finishes. The copy fixes the
                // number for each factory.
                var index = skin;
                var folder = $"Weapon/{icon}/";
                // Paths count skins from one and paint slots from zero: the second skin of Vuvazu1
                // has "Weapon/Vuvazu1/Icon2" and materials from "Weapon/Vuvazu1/material2_0_0" on.
                Resources.Register($"{folder}Icon{index + 1}", () => Picture(icon, index, new Vector2(420, 200)));
                Resources.Register($"{folder}Skin{index + 1}", () => Swatch(FinishOf(icon, index)));
                var materials = FinishOf(icon, index).ToMaterials();
                for (var slot = 0; slot < materials.Length; slot++)
                {
                    // Copied for the same reason as the skin number. The factory returns this one
                    // object on every call, so a change to a loaded material shows wherever else
                    // it is used.
                    var material = materials[slot];
                    Resources.Register($"{folder}material{index + 1}_0_{slot}", () => material);
                }
            }

            // The shops and the store show weapons by their item icon too.
            Resources.Register("Item Icons/" + icon, () => Picture(icon, 0, new Vector2(420, 200)));
        }
    }

    /// <summary>
    /// Reuses the cached mesh but makes new materials and sorts the faces again on each call. The
    /// skin here counts from zero, unlike in the resource paths.
    /// </summary>
    private static Sprite Picture(ItemIcon icon, int skin, Vector2 size) =>
        ModelPictures.Side($"Weapon{icon}{skin}", ModelOf(icon).Mesh, FinishOf(icon, skin).ToMaterials(), size);

    /// <summary>A skin's button picture: its three colours in a round swatch.</summary>
    private static Sprite Swatch(WeaponFinish finish) => Sprite.FromSvg("Swatch",
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="56" fill="#{finish.Metal:X6}" stroke="#101A2E" stroke-width="7"/>
          <path d="M64 8 A56 56 0 0 1 120 64 L64 64 Z" fill="#{finish.Furniture:X6}"/>
          <path d="M64 64 L120 64 A56 56 0 0 1 64 120 Z" fill="#{finish.Accent:X6}"/>
          <circle cx="64" cy="64" r="56" fill="none" stroke="#101A2E" stroke-width="7"/>
        </svg>
        """);
}
