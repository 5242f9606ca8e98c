using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zandora.Desktop;

/// <summary>Feeds the engine's mix to the audio device. With no device the game is silent.</summary>
public sealed class Speakers : IDisposable
{
    // The stream holds two such chunks: enough to ride out a slow frame, and few enough that sounds are not late.
    private const int ChunkFrames = 2048;

    private readonly float[] chunk = new float[ChunkFrames * 2];
    private readonly AudioStream? stream;

    public Speakers()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
            stream = Raylib.LoadAudioStream((uint)AudioOutput.SampleRate, 32, 2);
            Raylib.PlayAudioStream(stream.Value);
        }
    }

    public unsafe void Feed()
    {
        for (int i = 0; i < 2 && stream is { } open && Raylib.IsAudioStreamProcessed(open); i++)
        {
            AudioOutput.Read(chunk);
            fixed (float* samples = chunk)
            {
                Raylib.UpdateAudioStream(open, samples, ChunkFrames);
            }
        }
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>With no sound card, ALSA would fill standard error with its search for one.</summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            var setHandler = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            setHandler((delegate* unmanaged<void>)&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
