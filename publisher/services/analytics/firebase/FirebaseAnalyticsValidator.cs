/*
 * Fits event names, parameters, user properties and user ids to fixed limits before they go to the
 * Firebase SDK. ValidateEvent gathers its outcome in an EventValidationResult: the name, the
 * parameters that survive and the errors met on the way. The checks for user data instead return
 * whether to send at all, with a message for the caller to log. Problems pass through LogError,
 * which also reports them to Crashlytics if the service's config asks for it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Firebase;

/// <summary>Holds what goes to Firebase to its limits. It never refuses an event: it cuts, drops and says what it did.</summary>
public static class FirebaseAnalyticsValidator
{
    /// <summary>
    /// Length limits count UTF-16 chars, as string.Length does; EVENT_PARAMETER_LIMIT counts
    /// entries.
    /// </summary>
    public const int EVENT_NAME_LIMIT = 40;
    public const int EVENT_PARAMETER_LIMIT = 25;
    public const int PARAMETER_NAME_LIMIT = 40;
    public const int PARAMETER_VALUE_LIMIT = 100;
    public const int PARAMETER_PAGE_TITLE_VALUE_LIMIT = 300;
    public const int PARAMETER_PAGE_REFERER_VALUE_LIMIT = 420;
    public const int PARAMETER_PAGE_LOCATION_LIMIT = 1000;
    public const int USER_PROPERTY_NAME_LIMIT = 24;
    public const int USER_PROPERTY_VALUE_LIMIT = 36;
    public const int USER_ID_LIMIT = 256;

    public static EventValidationResult ValidateEvent(string? eventName, IDictionary<string, object?>? parameters)
    {
        var result = new EventValidationResult();
        result.ValidatedEventName = ValidateEventName(eventName, result.Errors);
        if (parameters?.Count > EVENT_PARAMETER_LIMIT)
        {
            LogError(
                $"Parameter list exceeded limit ({parameters.Count} > {EVENT_PARAMETER_LIMIT}). Extra parameters will be dropped.",
                result.Errors);
        }

        var text = new StringBuilder("Parameters: [\n");
        // The first 25 entries are taken in enumeration order before they are checked, so a
        // dropped one isn't replaced by a later one: of 27 entries with two nulls among the first
        // 25, 23 remain. A null dictionary gives an empty list.
        foreach (var (key, value) in parameters?.Take(EVENT_PARAMETER_LIMIT) ?? [])
        {
            if (ValidateParameter(key, value, result.Errors) is { } parameter)
            {
                result.ValidatedParameters.Add(parameter);
                text.Append(CultureInfo.InvariantCulture, $"\t[{key}: {value}]\n");
            }
        }

        result.ValidParametersString = text.Append("\n]").ToString();
        return result;
    }

    /// <summary>
    /// True means the pair may be sent, even when a message comes with it: a 30-character name is
    /// cut to 24 and accepted. A blank name or value gives false. The safe values are filled in
    /// before the checks, so they are set and within their limits on every return.
    /// </summary>
    public static bool ValidateUserProperty(string? name, string? value, out string safeName, out string safeValue, out string? message)
    {
        safeName = Cut(name ?? "", USER_PROPERTY_NAME_LIMIT);
        safeValue = Cut(value ?? "", USER_PROPERTY_VALUE_LIMIT);
        message = null;
        if (string.IsNullOrWhiteSpace(name))
        {
            message = LogError("User property name is null or empty.");
            return false;
        }

        if (string.IsNullOrWhiteSpace(value))
        {
            message = LogError($"User property '{name}' has null/empty value.");
            return false;
        }

        if (name.Length > USER_PROPERTY_NAME_LIMIT)
        {
            message = LogError($"User property name '{name}' too long (> {USER_PROPERTY_NAME_LIMIT}). It will be truncated.");
        }

        if (value.Length > USER_PROPERTY_VALUE_LIMIT)
        {
            message = LogError($"User property '{name}' value too long (> {USER_PROPERTY_VALUE_LIMIT}). It will be truncated.");
        }

        return true;
    }

    /// <summary>
    /// Only judges the id; the caller must shorten it with Cut. 256 characters pass without a
    /// message, 257 pass with one.
    /// </summary>
    public static bool ValidateUserId([NotNullWhen(true)] string? userId, out string? message)
    {
        if (string.IsNullOrWhiteSpace(userId))
        {
            message = LogError("UserId is null or empty.");
            return false;
        }

        message = userId.Length > USER_ID_LIMIT ? LogError($"UserId too long (> {USER_ID_LIMIT}). It will be truncated.") : null;
        return true;
    }

    internal static string Cut(string text, int limit) => text.Length > limit ? text[..limit] : text;

    private static string ValidateEventName(string? eventName, List<string> errors)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            LogError("Event name is null/empty!", errors);
            return "";
        }

        if (eventName.Length > EVENT_NAME_LIMIT)
        {
            LogError($"Event name \"{eventName}\" exceeds limit: {EVENT_NAME_LIMIT}. Truncating", errors);
        }

        return Cut(eventName, EVENT_NAME_LIMIT);
    }

    /// <summary>
    /// Null tells ValidateEvent to leave the parameter out. An overlong key drops the parameter,
    /// since a cut key could collide with another, whereas an overlong value is only cut.
    /// </summary>
    private static FirebaseParameter? ValidateParameter(string key, object? value, List<string> errors)
    {
        // The invariant culture keeps the text the same on every device: 1.5 never becomes 1,5.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        // The first match wins. Null must be tested before blank, because a null value also turns
        // into empty text and would get the wrong message.
        var problem =
            string.IsNullOrWhiteSpace(key) ? "Invalid parameter: key is null or empty."
            : key.Length > PARAMETER_NAME_LIMIT ? $"Parameter name '{key}' too long (> {PARAMETER_NAME_LIMIT}). Dropped."
            : value is null ? $"Parameter '{key}' has null value. Dropped."
            : string.IsNullOrWhiteSpace(text) ? $"Parameter '{key}' is empty. Dropped."
            : null;
        if (problem is not null)
        {
            LogError(problem, errors);
            return null;
        }

        var limit = GetValueLimit(key);
        if (text.Length > limit)
        {
            LogError($"Parameter '{key}' value too long (> {limit}). It will be truncated.", errors);
        }

        return CreateParameter(key, value!, Cut(text, limit), errors);
    }

    /// <summary>
    /// Three page keys have room for longer text. The match is exact and case-sensitive, so
    /// "Page_Title" falls back to 100.
    /// </summary>
    private static int GetValueLimit(string key) => key switch
    {
        "page_title" => PARAMETER_PAGE_TITLE_VALUE_LIMIT,
        "page_referer" => PARAMETER_PAGE_REFERER_VALUE_LIMIT,
        "page_location" => PARAMETER_PAGE_LOCATION_LIMIT,
        _ => PARAMETER_VALUE_LIMIT,
    };

    /// <summary>
    /// Keeps numbers numeric: integers that fit a long go out as long, the other listed number
    /// types as double. Booleans become lower-case text, where .NET would write "True". Other
    /// types, such as decimal or an enum, go out as their text with an error noted.
    /// </summary>
    private static FirebaseParameter CreateParameter(string key, object value, string text, List<string> errors)
    {
        switch (value)
        {
            case string:
                return new(key, text);
            case int or long or uint:
                return new(key, Convert.ToInt64(value));
            case ulong or float or double:
                return new(key, Convert.ToDouble(value));
            case bool flag:
                return new(key, flag ? "true" : "false");
            default:
                LogError($"Parameter '{key}' has unsupported type '{value.GetType().Name}', converted to string.", errors);
                return new(key, text);
        }
    }

    /// <summary>
    /// Returns the message so that the user checks can hand it to their caller; the event checks
    /// pass a list to collect it instead. A missing config counts as reporting switched off.
    /// </summary>
    private static string LogError(string message, List<string>? errors = null)
    {
        errors?.Add(message);
        if (FirebaseAnalyticsService.ServiceConfig is { reportValidationErrorsToCrashlytics: true })
        {
            try
            {
                Sdk.Crashlytics.Log($"FirebaseAnalyticsValidator: {message}");
                Sdk.Crashlytics.LogException(new ArgumentException(message));
            }
            catch (Exception)
            {
                // The report is a courtesy: the event must go out without it, and the outlet logs the message anyway.
            }
        }

        return message;
    }
}
