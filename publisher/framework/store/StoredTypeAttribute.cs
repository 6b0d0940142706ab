namespace KorvantaGames.VordelModule;

/// <summary>
/// Lets a class, struct or enumeration be kept in a <see cref="Vordel"/>. Its fields and auto-properties are stored by name, so
/// renaming one, or the type, loses what players have saved. A stored block can create no other types than these.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredTypeAttribute : Attribute;
