using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The clips of one kind of hit sound.</summary>
public sealed class SoundInfos
{
    public HitObjectType objectType;
    public List<SoundClip> clip = [];

    public HitObjectType ObjectType { get => objectType; set => objectType = value; }

    public List<SoundClip> Clip { get => clip; set => clip = value; }
}
