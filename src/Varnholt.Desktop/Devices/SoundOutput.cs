using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Varnholt.Content.Sounds;

namespace Varnholt.Desktop.Devices;

/// <summary>Streams the mixer to the sound device. Where there is none, the game plays on in silence.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    static Mixer? s_mixer;

    readonly AudioStream? _stream;

    public SoundOutput()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        SoundPack.WarmUp();
        s_mixer = Mixer.Current;
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is not { } stream) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        s_mixer = null;
    }

    // On a machine without a sound card, ALSA would fill the terminal with its search for one.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => s_mixer?.Render(new(buffer, (int)frames));
}
