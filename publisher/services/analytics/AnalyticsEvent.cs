/*
 * Holds one event's tokens for the Adjust outlet and for the others, along with an optional
 * conversion value. TavrinUtility picks token or adjustToken by outlet, and takes ConversionValue
 * only when isConversionEvent is set. ValidateToken is the entry's part of the table check and
 * adds its findings to the message and kind that the caller passes by reference.
 */
using System.Text.Json.Serialization;
using static KorvantaGames.TavrinModule.UtilityExtensions;

namespace KorvantaGames.TavrinModule.Models;

/// <summary>One entry of the event table.</summary>
public sealed class AnalyticsEvent
{
    /// <summary>The event's token for every outlet but Adjust.</summary>
    public string? token;

    public bool isConversionEvent;
    /// <summary>
    /// Has meaning only while isConversionEvent is true; otherwise the constructor leaves the
    /// default struct here, which reads like a real value of 0 and Low.
    /// </summary>
    public ConversionValue ConversionValue;

    [JsonInclude] private string? _adjustToken;
    [JsonInclude] private bool _overrideAdjustTokenForIOS;
    [JsonInclude] private string? _adjustTokenIOS;

    public AnalyticsEvent()
    {
    }

    public AnalyticsEvent(string? token, string? adjustToken, string? adjustTokenIOS, ConversionValue? conversionValue = null)
    {
        this.token = token;
        _adjustToken = adjustToken;
        isConversionEvent = conversionValue.HasValue;
        ConversionValue = conversionValue.GetValueOrDefault();
        // An empty iOS token counts as no override, so it is stored as null and the flag stays
        // false.
        _overrideAdjustTokenForIOS = !string.IsNullOrEmpty(adjustTokenIOS);
        _adjustTokenIOS = _overrideAdjustTokenForIOS ? adjustTokenIOS : null;
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>The Adjust token of an Android build. A table may store it under this name or the field's.</summary>
    public string? adjustToken
    {
        get => _adjustToken;
        init => _adjustToken = value;
    }
#pragma warning restore IDE1006

    public void ValidateToken(string? key, ref string errorMessage, ref ValidationMessageType? messageType)
    {
        if (HasOuterSpace(token))
        {
            AppendErrorInternal($"The token of item \"{key}\" ends or starts with a space character.", ref errorMessage, ref messageType);
        }

        if (HasOuterSpace(adjustToken))
        {
            AppendErrorInternal(
                $"The adjust token of item \"{key}\" ends or starts with a space character.", ref errorMessage, ref messageType);
        }

        // Folds both checks into one phrase, so an entry without either token gets a single
        // warning about the "adjust token and token".
        var empty = (string.IsNullOrEmpty(token), string.IsNullOrEmpty(adjustToken)) switch
        {
            (true, true) => "adjust token and token",
            (true, false) => "token",
            (false, true) => "adjust token",
            _ => null,
        };
        if (empty is not null)
        {
            AppendWarningInternal($"The {empty} of item \"{key}\" is empty.", ref errorMessage, ref messageType);
        }

        // If both Adjust tokens are missing, the warning names Android alone, because that token
        // is tested first.
        if (_overrideAdjustTokenForIOS && (string.IsNullOrEmpty(_adjustToken) || string.IsNullOrEmpty(_adjustTokenIOS)))
        {
            var platform = string.IsNullOrEmpty(_adjustToken) ? "Android" : "IOS";
            AppendWarningInternal(
                $"Override token for IOS is selected yet Adjust {platform} Token of item \"{key}\" is empty.",
                ref errorMessage, ref messageType);
        }
    }

    /// <summary>
    /// Tokens a and b, an iOS override c and a conversion value of 5, Low and unlocked give
    /// "a;b;c;5;low;False". Without the override or the conversion value, that piece goes together
    /// with its separator.
    /// </summary>
    public override string ToString() =>
        $"{token};{_adjustToken}{(_overrideAdjustTokenForIOS ? $";{_adjustTokenIOS}" : "")}"
        + (isConversionEvent ? $";{ConversionValue}" : "");
}
