using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>Feeds the sound card from the engine's mixer. It opens in the background; without one the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;

    /// <summary>Wins back most of the 3 dB that the library takes from a stream panned to the middle.</summary>
    private const float StreamVolume = 1.3f;

    private readonly Task opening;

    public AudioDevice()
    {
        Mixer.HasDevice = true;
        opening = Task.Run(Open);
    }

    public void Dispose()
    {
        opening.Wait();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }

    private static void Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!(Mixer.HasDevice = Raylib.IsAudioDeviceReady()))
        {
            Console.Error.WriteLine("No audio device was found, so the game is silent.");
            return;
        }
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, StreamVolume);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Left alone, it prints a page of errors on a machine without a sound card.</summary>
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames * Channels));
}
