using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Tests.Economy;

/// <summary>The store's world with the shipped weapons, characters and result screens on top.</summary>
internal static class ResultsWorld
{
    public static HeadlessHost Launch(string? profile = null, Action? beforeLaunch = null) => StoreWorld.Launch(profile, beforeLaunch);

    public static WeaponUpgradeManager Weapons => WeaponUpgradeManager.Instance;

    public static CharacterUpgradeManager Characters => CharacterUpgradeManager.Instance;

    public static int Balance(Resources_Enum currency) => ResourcesManager.Instance.ResourcesList[currency];

    /// <summary>Sets a balance through the resource event, as every grant and spend in the game goes.</summary>
    public static void SetBalance(Resources_Enum currency, int amount) =>
        GameEventsManager.ResourceGet.Raise((currency, amount - Balance(currency)));

    /// <summary>Makes the named screens from their templates and starts the screen registry on them.</summary>
    public static void OpenScreens(params string[] viewModels)
    {
        foreach (var name in viewModels)
            UIModule.Instance.viewModels.Add(Resources.Require<Template>("Screens/Game/" + name).Instantiate().Require<ViewModel>());
        UIModule.Instance.InitializeModule();
    }

    public static WeaponData Weapon(string name) => Weapons.AllWeapons.Single(weapon => weapon.Name == name);

    public static CharacterData Character(string name) => Characters.AllCharacters.Single(character => character.Name == name);
}
