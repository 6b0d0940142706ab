// Stand-ins for what other folders have not landed yet. Each is replaced by its owner's real type.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{
    public static class GameEventsManager
    {
        public static readonly GameEvent<(Resources_Enum, int)> ResourceGet = new();
        public static readonly GameEvent OnResourceUpdate = new();
    }

    public sealed class VictoryValues
    {
        public int GetMoneyValue(int level, bool isChestHit, bool isExplosion) => 0;

        public int GetGoldValue(int level) => 0;
    }
}

namespace Valquor.Game.Managers.WeaponDamageManager
{
    public class WeaponData : StoreItem
    {
        public void Purchase()
        {
        }

        public void PurchaseSkin(int index)
        {
        }
    }

    public class WeaponSkin : StoreItem
    {
        public WeaponData? Weapon;
        public int Index;
    }
}

namespace Valquor.Game.Managers.CharacterUpgradeManager
{
    public class CharacterData : StoreItem
    {
        public void Purchase(bool applyBattlePass)
        {
        }
    }
}
