using System.Runtime.InteropServices;
using Raylib_cs;
using SixteenPowers.Platform;

namespace SixteenPowers.Desktop.Audio;

/// <summary>
/// The music, streamed round and round from a WAV file in memory. The stream reads that memory
/// for as long as it plays, so the file is copied to memory the collector never moves, freed
/// with the stream.
/// </summary>
public sealed unsafe class MusicLoopPlayer : ISoundPlayer, IDisposable
{
    private readonly byte* file;
    private readonly Music music;

    public MusicLoopPlayer(byte[] wav)
    {
        file = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(file, wav.Length));
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, file, wav.Length);
        music.Looping = true;
    }

    public bool IsPlaying => Raylib.IsMusicStreamPlaying(music);

    public void Play() => Raylib.PlayMusicStream(music);

    public void Stop() => Raylib.StopMusicStream(music);

    public void Pump() => Raylib.UpdateMusicStream(music);

    public void Dispose()
    {
        Raylib.UnloadMusicStream(music);
        NativeMemory.Free(file);
    }
}
