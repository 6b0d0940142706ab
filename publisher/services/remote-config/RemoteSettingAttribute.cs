namespace KorvantaGames.ZantheModule.Attributes;

public enum Parser
{
    None,

    /// <summary>The value travels as JSON text and is read back into the field's declared type.</summary>
    JSON,
}

/// <summary>Marks a field or settable property of a configuration asset whose value remote configuration replaces.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteSettingAttribute(string name, bool useAsDefault = false, Parser parser = Parser.None) : Attribute
{
    public string Name { get; } = name;

    /// <summary>This field's value replaces the default that another field has set under the same name.</summary>
    public bool UseAsDefault { get; } = useAsDefault;

    public Parser ParserType { get; } = parser;
}
