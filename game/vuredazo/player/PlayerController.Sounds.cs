namespace Valquor.Game.Controller;

/// <summary>The names the rest of the game uses for the player's own sounds, which are a component of their own (<see cref="Sounds"/>).</summary>
public partial class PlayerController
{
    /// <summary>The player's own sounds, on the player's object.</summary>
    public PlayerSounds Sounds => field ??= SceneObject.GetOrAdd<PlayerSounds>();

#pragma warning disable IDE1006 // a published name, kept as it is
    public float soundVolume
    {
        get => Sounds.soundVolume;
        set => Sounds.soundVolume = value;
    }

    public SoundClip? hurtSound
    {
        get => Sounds.hurtSound;
        set => Sounds.hurtSound = value;
    }

    public SoundClip? healSound
    {
        get => Sounds.healSound;
        set => Sounds.healSound = value;
    }

    public SoundClip? bossSound
    {
        get => Sounds.bossSound;
        set => Sounds.bossSound = value;
    }
#pragma warning restore IDE1006

    /// <summary>Plays one of the player's own sounds at the listener, under the sound setting.</summary>
    public void Hear(SoundClip? clip, float volume = 1) => Sounds.Hear(clip, volume);

    /// <summary>Animation event of the walk, handed on by the model.</summary>
    public void FootStepSound() => Sounds.Footstep();
}
