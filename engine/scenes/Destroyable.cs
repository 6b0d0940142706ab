using System.Diagnostics.CodeAnalysis;

namespace Valquor.Engine;

public static class Destroyable
{
    /// <summary>The one way to ask whether something is still there: false for null and for a destroyed thing.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it exists, else null: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
