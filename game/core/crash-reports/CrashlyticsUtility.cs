/*
 * Takes weapon ids, a level number and a recovery flag and drops them, since each method body is
 * empty and a call changes nothing.
 */
namespace Valquor.Game.Utilities;

/// <summary>Crash report keys. This build sends none.</summary>
public static class CrashlyticsUtility
{
    public static void SetInvalidWeaponIdRecovered(bool state)
    {
    }

    public static void SetPreviouslySelectedWeapon(string weaponId)
    {
    }

    public static void SetCurrentlySelectedWeapon(string weaponId)
    {
    }

    public static void SetLastSpawnedWeaponId(string weaponId)
    {
    }

    public static void SetLastPlayedLevel(int level)
    {
    }
}
