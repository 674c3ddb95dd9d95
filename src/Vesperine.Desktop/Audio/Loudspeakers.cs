using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vesperine.Content;
using Sound = Vesperine.Engine.Sound;

namespace Vesperine.Desktop;

/// <summary>Streams the engine's mixer to the sound card; without one the game plays on in silence.</summary>
internal sealed class Loudspeakers : IDisposable
{
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? _stream;

    public unsafe Loudspeakers()
    {
        // Without a sound card, this library would print pages of complaints on the terminal.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&KeepQuiet);
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }

        _stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
        Audio.Output = Mixer.Start;

        // Synthesised ahead, so that no sound stalls the frame in which it is first heard.
        Task.Run(() => Parallel.ForEach(Sounds.All, new ParallelOptions { MaxDegreeOfParallelism = 2 }, sound => _ = sound.Takes));
    }

    public void Update() => Mixer.Update();

    public void Dispose()
    {
        if (_stream is { } open)
        {
            Audio.Output = null;
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<Vector2>(buffer, (int)frames));

    [UnmanagedCallersOnly]
    private static void KeepQuiet()
    {
    }
}
