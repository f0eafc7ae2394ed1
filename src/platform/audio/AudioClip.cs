using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Corvalen.Platform;

/// <summary>A sound in memory: 16-bit mono samples at the mixer's rate.</summary>
public sealed class AudioClip(short[] samples)
{
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>The length in seconds.</summary>
    public float Duration => samples.Length / (float)Mixer.SampleRate;

    // Uncompressed, one channel, the sample rate, bytes a second, bytes a sample, bits a sample.
    private static ReadOnlySpan<byte> Format => [1, 0, 1, 0, 0x44, 0xAC, 0, 0, 0x88, 0x58, 1, 0, 2, 0, 16, 0];

    /// <summary>Reads a WAV file in the one format that the bake writes.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static AudioClip FromWav(byte[] bytes)
    {
        if (bytes.Length < 12 || !bytes.AsSpan().StartsWith("RIFF"u8) || !bytes.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");
        if (!Chunk(bytes, "fmt "u8).StartsWith(Format))
            throw new InvalidDataException("A sound must be 16-bit mono at 44.1 kHz.");

        return new AudioClip(MemoryMarshal.Cast<byte, short>(Chunk(bytes, "data"u8)).ToArray());
    }

    public byte[] ToWav()
    {
        var data = MemoryMarshal.AsBytes(Samples);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(20 + Format.Length + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(Format.Length);
        writer.Write(Format);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (size < 0 || size > rest.Length - 8)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(8, size);
            rest = rest[Math.Min(rest.Length, 8 + size + size % 2)..];
        }

        throw new InvalidDataException("The WAV file is cut short.");
    }
}
