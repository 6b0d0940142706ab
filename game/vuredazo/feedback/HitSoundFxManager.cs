using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>
/// The hit-sound player that the game calls for shots, reloads, footsteps, head hits and weapon changes. Nothing sets its
/// <see cref="HitSoundPlayer{T}.muted"/>; its sounds follow the player's sound setting alone.
/// </summary>
public sealed class HitSoundFxManager : HitSoundPlayer<HitSoundFxManager>
{
}
