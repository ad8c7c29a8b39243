using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vontarelka.Desktop.Devices;

/// <summary>
/// Plays a world's mixer. The device's own thread pulls the samples, so a long frame does not starve it. Without a
/// device the game plays on in silence.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    // The native callback takes no context; a process has one sound device.
    private static AudioMixer? playing;

    private readonly AudioStream? stream;

    public SoundOutput(World world)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            world.Log("SoundOutput :: There is no sound device.");
            return;
        }

        playing = world.Audio.ConnectDevice();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is null)
            return;

        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux the search for a device would print a page of complaints about each that is missing.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => playing?.Render(new Span<Vector2>(samples, (int)frames));
}
