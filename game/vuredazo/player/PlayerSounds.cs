using Valquor.Game.Managers;

namespace Valquor.Game.Controller;

/// <summary>
/// The player's own sounds, heard where the camera is (an enemy's shot landing, a med kit healing, the boss first in view), and the
/// footsteps of the model's walk.
/// </summary>
public sealed class PlayerSounds : Component
{
    public float soundVolume;
    public SoundClip? hurtSound;
    public SoundClip? healSound;
    public SoundClip? bossSound;

    /// <summary>Plays one of the player's own sounds at the listener, under the sound setting.</summary>
    public void Hear(SoundClip? clip, float volume = 1) =>
        HitSoundFxManager.Instance.RequestClip(clip, Camera.Main?.Transform.Position ?? Transform.Position, volume, 0);

    /// <summary>A footfall of the walk, heard where the player is, while a level runs.</summary>
    public void Footstep()
    {
        if (Play.LevelIsRunning)
            Play.Sound(HitObjectType.footstep, Transform.Position, 0.1f, 0);
    }
}
