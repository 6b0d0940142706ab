namespace Valquor.Game.Models;

#pragma warning disable IDE1006 // a published name, kept as it is
/// <summary>How a level ended, with the parameters its analytics event carries.</summary>
public sealed record LevelFinishedArgs(bool success, Dictionary<string, object?> firebaseParams);
#pragma warning restore IDE1006
