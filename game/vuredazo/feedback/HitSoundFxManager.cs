using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The hit-sound player that shots, reloads, steps, head hits and weapon changes call; nothing sets its <c>muted</c>.</summary>
public sealed class HitSoundFxManager : HitSoundPlayer<HitSoundFxManager>;
