namespace Valquor.Engine;

/// <summary>
/// A component that hears of overlaps between a trigger and another collider. Both sides are told, on the collider's object and
/// on its body's. One of the two must have a <see cref="RigidBody"/> (a kinematic one will do) or be a <see cref="CharacterBody"/>.
/// </summary>
public interface ITriggerListener
{
    /// <summary>
    /// Whether news of a collider is wanted at all; the same collider must always get the same answer. An overlap that no listener of
    /// either side wants is not even looked for, which spares the physics step the work of a large trigger that cares for few things.
    /// </summary>
    bool Hears(Collider other) => true;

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
