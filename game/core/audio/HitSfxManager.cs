namespace Valquor.Game.Managers;

/// <summary>The hit-sound player that the level flow mutes between levels and while the main menu is open.</summary>
public class HitSfxManager : HitSoundPlayer<HitSfxManager>
{
}
