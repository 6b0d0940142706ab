using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

public partial class PlayerController
{
    /// <summary>The argument-less event that every enemy soldier holds, made on its first frame.</summary>
    public sealed class EnemyHitAction
    {
        private event Action? Listeners;

        public void AddListener(Action listener) => Listeners += listener;

        public void RemoveListener(Action listener) => Listeners -= listener;

        public void Invoke() => Listeners?.Invoke();
    }
}
