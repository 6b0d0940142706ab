/*
 * Hands AnimName to the object's AnimationController at start; without one, nothing happens.
 */
namespace Valquor.Game;

/// <summary>Starts an ally's pose.</summary>
public class AllyAnimation : Component
{
    public string AnimName = "";

    protected override void OnStart() => Get<Controller.AnimationController>()?.ChangeAnimStateString(AnimName);
}
