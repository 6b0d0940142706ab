/*
 * Finds the methods that carry the attribute by reflection over this assembly and hands them out
 * by name as delegates of one shape, whether or not they take a stage.
 */
using System.Reflection;

namespace Valquor.Playtest;

/// <summary>Marks a static method that sets up something to look at alone. It may take a <see cref="PreviewStage"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreviewAttribute(string name) : Attribute
{
    public string Name => name;

    public static SortedDictionary<string, Action<PreviewStage>> FindAll()
    {
        // NonPublic is needed, since previews are usually private methods.
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var previews = new SortedDictionary<string, Action<PreviewStage>>(StringComparer.Ordinal);
        foreach (var method in typeof(PreviewAttribute).Assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.GetCustomAttribute<PreviewAttribute>() is { } preview)
            {
                // Add throws when two previews share a name. DoNotWrapExceptions lets a preview's
                // own exception through instead of a TargetInvocationException.
                previews.Add(preview.Name, stage => method.Invoke(
                    null, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [stage], null));
            }
        }

        return previews;
    }
}
