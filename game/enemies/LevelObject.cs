namespace Valquor.Game;

/// <summary>
/// Marks the root of a thing a level places by kind (a barrel, a car, a hung crate) and says whether it has gone off: blown up, fallen,
/// sprung or paid. Whatever part of it a shot strikes, <see cref="Of"/> finds the thing, even a part that has since left its tree.
/// </summary>
public sealed class LevelObject : Component
{
    private HashSet<SceneObject> _parts = [];

    /// <summary>Its kind, as a level file names it.</summary>
    public string Kind = "";

    /// <summary>Set once, the first time it goes off.</summary>
    public bool WentOff { get; private set; }

    /// <summary>When it went off, in seconds of game time since the start.</summary>
    public float WentOffAt { get; private set; }

    /// <summary>The placed thing that <paramref name="part"/> belongs to, or none.</summary>
    public static LevelObject? Of(SceneObject part)
    {
        if (part.GetInParents<LevelObject>() is { } found)
            return found;
        // Some parts leave the thing as it comes to life (a weight that hangs under the level itself) or when it goes off.
        return Scenes.FindAll<LevelObject>(includeInactive: true).FirstOrDefault(placed => placed._parts.Contains(part));
    }

    /// <summary>Tells the thing that <paramref name="part"/> belongs to that it has gone off; a part of no placed thing is ignored.</summary>
    public static void GoOff(SceneObject part) => Of(part)?.GoOff();

    public void GoOff()
    {
        if (!WentOff)
            (WentOff, WentOffAt) = (true, Time.Now);
    }

    protected override void OnCreated() => _parts = [.. SceneObject.SelfAndDescendants()];
}
