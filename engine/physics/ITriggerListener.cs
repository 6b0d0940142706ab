namespace Valquor.Engine;

/// <summary>
/// A component that hears of overlaps between a trigger and another collider. Both sides are told, on the collider's object and
/// on its body's. One of the two must have a <see cref="RigidBody"/> (a kinematic one will do) or be a <see cref="CharacterBody"/>.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called on every later physics step while the overlap lasts.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also called when <paramref name="other"/> was switched off or destroyed while inside.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
