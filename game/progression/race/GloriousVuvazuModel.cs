namespace Valquor.Game.Models;

/// <summary>The race screen's model; the race's state lives with its manager.</summary>
public sealed class GloriousVuvazuModel
{
}
