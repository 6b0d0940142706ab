/*
 * Checks single entries of the event table and gathers the findings in a message and a kind passed
 * by reference. ValidateEvent tests the key, then hands a non-null entry to its ValidateToken,
 * which uses the append helpers here. The text accumulates, but each finding overwrites the kind.
 */
using KorvantaGames.TavrinModule.Models;

namespace KorvantaGames.TavrinModule;

public enum ValidationMessageType
{
    None,
    Info,
    Warning,
    Error,
}

/// <summary>The pieces of the event table's check.</summary>
public static class UtilityExtensions
{
    public static bool ValidateEvent(
        string? key, AnalyticsEvent? analyticsEvent, ref string errorMessage, ref ValidationMessageType? messageType)
    {
        if (string.IsNullOrEmpty(key))
        {
            AppendErrorInternal("There is an item with an empty key", ref errorMessage, ref messageType);
        }
        else if (HasOuterSpace(key))
        {
            AppendErrorInternal($"The item \"{key}\" ends or starts with a space.", ref errorMessage, ref messageType);
        }

        if (analyticsEvent is null)
        {
            AppendErrorInternal($"The item \"{key}\" has null value.", ref errorMessage, ref messageType);
        }
        else
        {
            analyticsEvent.ValidateToken(key, ref errorMessage, ref messageType);
        }

        // The caller must set the kind to None first: null, or a finding left from an earlier
        // entry, gives false.
        return messageType == ValidationMessageType.None;
    }

    public static void AppendErrorInternal(string message, ref string errorMessage, ref ValidationMessageType? messageType)
    {
        errorMessage += $"\n[ERROR] {message}";
        messageType = ValidationMessageType.Error;
    }

    public static void AppendWarningInternal(string message, ref string errorMessage, ref ValidationMessageType? messageType)
    {
        errorMessage += $"\n[WARNING] {message}";
        messageType = ValidationMessageType.Warning;
    }

    /// <summary>
    /// Looks for the space character alone, not tabs or line breaks. Null and empty text give
    /// false, a single space true.
    /// </summary>
    internal static bool HasOuterSpace(string? text) => text is [' ', ..] or [.., ' '];
}
