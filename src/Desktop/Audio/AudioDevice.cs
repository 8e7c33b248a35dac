using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torquin.Desktop.Audio;

/// <summary>The sound card, which pulls the mix on a thread of its own. Without one the game plays on in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private static bool failureLogged;

    private readonly AudioStream stream;

    private AudioDevice()
    {
        stream = Raylib.LoadAudioStream(AudioSystem.SampleRate, BitsPerSample, Channels);
        AudioSystem.HasDevice = true;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no device.</summary>
    public static AudioDevice? Open()
    {
        QuietenDriver();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice();

        Log.Info("No sound device was found: playing without sound.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        AudioSystem.HasDevice = false;
    }

    // On Linux the sound library prints a screenful of complaints while it looks for a card that is not there.
    private static void QuietenDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        try
        {
            AudioSystem.Render(new Span<float>(buffer, (int)frames * Channels));
        }
        catch (Exception exception)
        {
            // An exception that reached the native caller would end the process, and this runs a hundred times a second.
            if (!failureLogged)
                Log.Exception(exception);
            failureLogged = true;
        }
    }
}
