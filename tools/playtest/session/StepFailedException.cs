namespace Valquor.Playtest;

/// <summary>Something that a playtest set out to do could not be done.</summary>
public sealed class StepFailedException(string message) : Exception(message);
