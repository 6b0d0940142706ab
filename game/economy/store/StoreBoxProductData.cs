using KorvantaGames.PellmarModule.Models;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game;

/// <summary>The products of one store box.</summary>
public sealed class StoreBoxProductData
{
    public List<IapProduct> Items = [];
}

/// <summary>Declared beside the product boxes; no store screen uses it.</summary>
public sealed class StoreBoxItemData
{
    public List<ResourceItem> Items = [];
}

/// <summary>Declared beside the product boxes; no store screen uses it.</summary>
public sealed class RewardedOfferData
{
    public ViewModels.OfferType offerType;
    public List<WeaponData> weapons = [];
    public List<CharacterData> characters = [];
}
