namespace Valquor.Game;

/// <summary>Starts the sound source on its own object when it first becomes active, and plays or stops it for buttons.</summary>
public sealed class MusicSettings : Component
{
    public SoundSource? audioData;
    public int speaker;

    public void PlayMusic() => audioData?.Play();

    public void StopMusic() => audioData?.Stop();

    protected override void OnCreated()
    {
        audioData = Require<SoundSource>();
        audioData.Play();
    }
}
