// Declarations of what the screens call in other folders, until their owners land them.
namespace Valquor.Game.Utilities
{
    public abstract class SingletonBehaviour<T> : Component
        where T : SingletonBehaviour<T>, new()
    {
        private static T? instance;

        public static T Instance => instance is { IsDestroyed: false } ? instance : instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }
}

namespace Valquor.Game
{
    public sealed class GameManager : Utilities.SingletonBehaviour<GameManager>
    {
        public global::Utilities.Subject<bool> Paused { get; } = new(false);

        public bool inGamePlay;
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static int LastPlayedLevel
        {
            get => Preferences.GetInt("LastPlayedLevel", 0);
            set => Preferences.SetInt("LastPlayedLevel", value);
        }
    }
}

namespace Valquor.Game
{
    public class LeaderboardProfileEditPanel : Component
    {
        public void OpenContent() => SceneObject.SetActive(true);
    }
}
