/*
 * Carries one event's validated name and parameters, a printable form of them for the log, and the
 * errors found.
 */
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Firebase;

public sealed class EventValidationResult
{
    public string ValidatedEventName { get; set; } = "";

    public List<FirebaseParameter> ValidatedParameters { get; } = [];

    public List<string> Errors { get; } = [];

    public string ValidParametersString { get; set; } = "";

    public bool HasErrors => Errors.Count > 0;
}
