using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;
using RayMusic = Raylib_cs.Music;
using RaySound = Raylib_cs.Sound;

namespace Quillfen.Desktop.Audio;

/// <summary>
/// One sound in the audio device: 16-bit PCM loaded once as a Raylib sound; each voice plays its own alias of it
/// (aliases are pooled), and a looping voice streams it as music from a WAV image kept in native memory.
/// </summary>
internal sealed unsafe class LoadedClip : IDisposable
{
    // Streams refill once a frame; half a second of buffer rides out a slow frame (a scene being built) without a gap.
    private const int StreamBufferFrames = 44100;

    private readonly short[] _samples;
    private readonly int _channels;
    private readonly int _rate;
    private readonly RaySound _sound;
    private readonly Stack<RaySound> _spareAliases = new();
    private readonly List<RaySound> _aliases = new();

    public LoadedClip(short[] samples, int channels, int rate)
    {
        _samples = samples;
        _channels = channels;
        _rate = rate;
        if (IsSilent) return;
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)rate,
                SampleSize = 16,
                Channels = (uint)channels,
                Data = data,
            };
            _sound = Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>Nothing to hear (a voice line without audio, an unknown name): its voices stay quiet.</summary>
    public bool IsSilent => _samples.Length == 0;

    public RaySound RentAlias()
    {
        if (_spareAliases.TryPop(out RaySound alias)) return alias;
        alias = Raylib.LoadSoundAlias(_sound);
        _aliases.Add(alias);
        return alias;
    }

    public void ReturnAlias(RaySound alias)
    {
        Raylib.StopSound(alias);
        _spareAliases.Push(alias);
    }

    /// <summary>A music stream of this clip; the caller unloads it with <see cref="UnloadStream"/>.</summary>
    public StreamedClip OpenStream()
    {
        byte[] wav = Wav();
        IntPtr memory = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>((void*)memory, wav.Length));
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        RayMusic music = Raylib.LoadMusicStreamFromMemory(type, (byte*)memory, wav.Length);
        Raylib.SetAudioStreamBufferSizeDefault(0);
        return new StreamedClip(music, memory);
    }

    public static void UnloadStream(StreamedClip stream)
    {
        Raylib.StopMusicStream(stream.Music);
        Raylib.UnloadMusicStream(stream.Music);
        // The decoder reads the WAV image while it streams, so it lives as long as the stream.
        NativeMemory.Free((void*)stream.Memory);
    }

    private byte[] Wav()
    {
        int dataBytes = _samples.Length * 2;
        var wav = new byte[44 + dataBytes];
        Span<byte> h = wav;
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)_channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], _rate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], _rate * _channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(_channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataBytes);
        MemoryMarshal.AsBytes(_samples.AsSpan()).CopyTo(h[44..]);
        return wav;
    }

    public void Dispose()
    {
        if (IsSilent) return;
        foreach (RaySound alias in _aliases)
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
        Raylib.UnloadSound(_sound);
    }
}

/// <summary>A music stream and the WAV image it decodes from.</summary>
internal readonly record struct StreamedClip(RayMusic Music, IntPtr Memory);
