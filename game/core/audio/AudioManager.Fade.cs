namespace Valquor.Game.Managers;

public sealed partial class AudioManager
{
    private const float FadeStepSeconds = 0.001f;
    private const float FadedMusicVolume = 0.3f;

    /// <summary>
    /// Lowers the music to silence while a popup is open, and raises it back when the last one closes. It waits in real time, so it
    /// runs while the game clock stands still.
    /// </summary>
    private IEnumerator<Wait> FadeMusic(SoundSource source, bool value)
    {
        var ui = UIManager.Instance;
        while (source.Volume > 0)
        {
            yield return Wait.RealSeconds(FadeStepSeconds);
            if (!Models.PlayerData.MusicEnabled || source.Volume < 0.01f)
            {
                source.Volume = 0;
                source.Mute = value;
                yield break;
            }

            source.Volume -= 0.02f;
            if (!ui.AnyPopupActive)
            {
                source.Volume = FadedMusicVolume;
                source.Mute = value;
                yield break;
            }
        }

        if (source.Volume != 0 || !Models.PlayerData.MusicEnabled || !Models.PlayerData.SoundEnabled || ui.AnyPopupActive)
        {
            yield break;
        }

        source.Mute = value;
        while (source.Volume < FadedMusicVolume)
        {
            yield return Wait.RealSeconds(FadeStepSeconds);
            if (ui.AnyPopupActive)
            {
                source.Volume = 0;
                source.Mute = value;
                yield break;
            }

            if (source.Volume > 0.23f)
            {
                source.Volume = FadedMusicVolume;
                source.Mute = value;
                yield break;
            }

            source.Volume += 0.018f;
        }
    }
}
