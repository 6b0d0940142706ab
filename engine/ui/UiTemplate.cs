/*
 * Gives Template a factory for a RectTransform root, so that the cast of root.Transform holds when
 * the build callback runs.
 */
namespace Valquor.Engine;

/// <summary>Makes templates whose root is a screen element.</summary>
public static class UiTemplate
{
    public static Template<T> Of<T>(string name, Func<RectTransform, T> build) where T : Component =>
        new(name, root => build((RectTransform)root.Transform), () => new RectTransform());

    public static Template Plain(string name, Action<RectTransform> build) =>
        new(name, root => build((RectTransform)root.Transform), () => new RectTransform());
}
