using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fennox.Engine.Audio;
using Raylib_cs;

namespace Fennox.Desktop.Devices;

/// <summary>Plays the engine's mix on the system's audio device, which asks for samples on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly AudioStream _stream;

    private Speaker()
    {
        _stream = Raylib.LoadAudioStream(SoundOutput.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no device; the game is then silent and otherwise the same.</summary>
    public static Speaker? TryOpen()
    {
        NativeLog.SilenceSoundLibrary();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        SoundOutput.Mix(new Span<float>(samples, (int)frames * Channels));
}
