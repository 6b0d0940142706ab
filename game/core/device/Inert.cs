namespace Valquor.Game
{
    /// <summary>A debugging component: key 1 loads the structure scene and Escape quits.</summary>
    public sealed class SceneSwitch : Component
    {
        protected override void OnFrame()
        {
            if (Input.KeyPressed(Key.Digit1))
            {
                Scenes.Load("Structure_01");
            }

            if (Input.KeyPressed(Key.Escape))
            {
                App.RequestQuit();
            }
        }
    }

    /// <summary>A component without behaviour.</summary>
    public sealed class TestCompression : Component;

    /// <summary>A component without behaviour.</summary>
    public sealed class InputSystemWarning : Component;
}

namespace Valquor.Game.Utilities
{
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
}
