namespace Valquor.Game.Managers;

/// <summary>The hit-sound player that the level flow mutes between levels and while the menu is open.</summary>
public sealed class HitSfxManager : HitSoundPlayer<HitSfxManager>;
