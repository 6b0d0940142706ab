using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The trigger in a trap that knows which enemy stands in it.</summary>
public class TrapDetector : Component, ITriggerListener
{
    public DamageManager? damageManager;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Enemy" && other.GetInParents<DamageManager>() is { } found)
            damageManager = found;
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == "Enemy")
            damageManager = null;
    }
}
