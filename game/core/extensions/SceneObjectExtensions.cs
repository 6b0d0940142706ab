/*
 * Adds null- or false-returning lookups of children and their components, a world-to-screen
 * projection that copes with points behind the camera, and tagged logging. The two component
 * lookups accept a transform, a component or a scene object, which TransformOf reduces to a
 * transform before its children are read. Nothing here keeps state.
 */
using System.Diagnostics.CodeAnalysis;

namespace Valquor.Game.Extensions;

/// <summary>Operations on scene objects, cameras and components.</summary>
public static class SceneObjectExtensions
{
    /// <summary>
    /// Null when there are no children. The upper bound passed is the child count, so the index
    /// drawn must stay below it.
    /// </summary>
    public static Transform? RandomChild(this Transform transform)
    {
        var children = transform.SceneObject.Children;
        return children.Count == 0 ? null : children[Rng.Range(0, children.Count)].Transform;
    }

    /// <summary>Whether the layer's bit is set. The sign bit never counts, so layer 31 is never included.</summary>
    public static bool Includes(this int mask, int layer) => (mask & (1 << (layer % 32))) > 0;

    /// <summary>The screen point of a world position, also for one behind the camera, which is first brought just in front of it.</summary>
    public static Vector2 WorldToScreenPointProjected(this Camera camera, Vector3 worldPos)
    {
        var forward = camera.Transform.Forward;
        // Signed depth along the view direction, negative behind the camera.
        var d = Vector3.Dot(forward, worldPos - camera.Transform.Position);
        if (d <= 0f)
        {
            // Moves the point along forward only, so its sideways offset stays. With d = -10 it
            // moves 10.1 forward and ends 0.1 in front.
            worldPos -= 1.01f * d * forward;
        }

        var screen = camera.WorldToScreen(worldPos);
        return new Vector2(screen.X, screen.Y);
    }

    public static void Log(this Component component, string message) => Engine.Log.Info($"[{component}]: {message}");

    public static void LogWarning(this Component component, string message) => Engine.Log.Warning($"[{component}]: {message}");

    public static void LogError(this Component component, string message) => Engine.Log.Error($"[{component}]: {message}");

    public static bool TryGetComponentInChildrenAt<TParent, TChild>(this TParent parent, int index, [NotNullWhen(true)] out TChild? child)
        where TParent : class
        where TChild : class
    {
        var transform = TransformOf(parent);
        var children = transform.SceneObject.Children;
        if (index >= 0 && index < children.Count)
        {
            return children[index].TryGet(out child);
        }

        child = null;
        return false;
    }

    /// <summary>
    /// Makes a single draw: false means the picked child lacks the component, even if a sibling has
    /// it.
    /// </summary>
    public static bool TryGetComponentInRandomChild<TParent, TChild>(this TParent parent, [NotNullWhen(true)] out TChild? child)
        where TParent : class
        where TChild : class
    {
        child = null;
        return TransformOf(parent).RandomChild() is { } picked && picked.SceneObject.TryGet(out child);
    }

    /// <summary>
    /// The callers' class constraint admits other types, which compile but throw here.
    /// </summary>
    private static Transform TransformOf(object parent) => parent switch
    {
        Transform transform => transform,
        Component component => component.Transform,
        SceneObject sceneObject => sceneObject.Transform,
        _ => throw new ArgumentException($"{parent.GetType().Name} has no transform.", nameof(parent)),
    };
}
