using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>Plays the mixer on the system's sound device.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // The device's callback carries no argument to find an instance by.
    private static SoundMixer? _playing;

    private readonly SoundMixer _mixer = new();
    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundMixer.SampleRate, sampleSize: 32, channels: 2);

    private SoundOutput()
    {
        _playing = _mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>None when there is no sound device, and the game runs silently.</summary>
    public static SoundOutput? Open()
    {
        using (NativeErrors.Silence())
        {
            Raylib.InitAudioDevice();
        }

        return Raylib.IsAudioDeviceReady() ? new SoundOutput() : null;
    }

    public void Update() => _mixer.Update(held: !App.IsFocused);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _playing?.Mix(new Span<Vector2>(buffer, (int)frames));
}
