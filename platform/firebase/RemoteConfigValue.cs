using System.Globalization;

namespace Valquor.Platform;

/// <summary>A remote value. Empty text reads as false and 0; any other text that does not fit an accessor makes it throw.</summary>
public readonly record struct RemoteConfigValue(string StringValue)
{
    public bool BooleanValue => StringValue.ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" or "" => false,
        _ => throw new FormatException($"\"{StringValue}\" is not a boolean."),
    };

    public long LongValue => StringValue == "" ? 0 : long.Parse(StringValue, CultureInfo.InvariantCulture);

    public double DoubleValue => StringValue == "" ? 0 : double.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture);
}
