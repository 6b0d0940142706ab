/*
 * Writes trigger contacts straight into the flags and target of OwnEnemyDetector, and does nothing
 * while that is null. The player and bodies tagged DeathEnemy have separate flags but share one
 * target, so the latest write wins. Entering sets a flag, staying refreshes it, and leaving clears
 * it.
 */
using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>Tells its detector what enters, stays in and leaves the detection box.</summary>
public class DetectorTrigger : Component, ITriggerListener
{
    public EnemyDetectors.EnemyDetector? OwnEnemyDetector;

    /// <summary>The box reaches far over the scenery and the soldiers' own bodies, of which only the player and the dead matter.</summary>
    public bool Hears(Collider other) => other.SceneObject.Tag is "Player" or "DeathEnemy";

    public void OnTriggerEnter(Collider other)
    {
        if (OwnEnemyDetector is not { } detector)
            return;
        var seen = other.SceneObject;
        if (seen.Tag == "Player")
            (detector.isDetected, detector.target) = (true, seen);
        else if (seen.Tag == "DeathEnemy")
            (detector.isDeathEnemyDetected, detector.target) = (true, seen);
    }

    public void OnTriggerStay(Collider other)
    {
        if (OwnEnemyDetector is not { } detector)
            return;
        var seen = other.SceneObject;
        if (seen.Tag == "Player")
        {
            // Staying in the box counts as detection only in the PlayerFPS camera state. In any
            // other state the flag set on entry is cleared, while the target is kept.
            var aiming = CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerFPS;
            detector.isDetected = aiming;
            if (aiming)
                detector.target = seen;
        }
        else if (seen.Tag == "DeathEnemy")
        {
            (detector.isDeathEnemyDetected, detector.target) = (true, seen);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (OwnEnemyDetector is not { } detector)
            return;
        var seen = other.SceneObject;
        // A leaving player clears the target too; a leaving body clears only its flag and remains
        // the target.
        if (seen.Tag == "Player")
            (detector.isDetected, detector.target) = (false, null);
        else if (seen.Tag == "DeathEnemy")
            (detector.isDeathEnemyDetected, detector.target) = (false, seen);
    }
}
