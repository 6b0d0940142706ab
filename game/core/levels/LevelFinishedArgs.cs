namespace Valquor.Game.Models;

/// <summary>How a level ended, with the parameters its analytics event carries.</summary>
public sealed record LevelFinishedArgs(bool success, Dictionary<string, object?> firebaseParams);
