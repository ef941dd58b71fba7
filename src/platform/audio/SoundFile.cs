using System.IO;
using System.Runtime.InteropServices;

namespace Quorrel.Platform;

/// <summary>The packaged form of a <see cref="Sound"/>: a plain 16-bit mono WAVE file, which any player can open.</summary>
public static class SoundFile
{
    const int HeaderBytes = 44;

    /// <summary>Where a clip lies among the packaged assets.</summary>
    public static string NameOf(string clip) => $"sounds/{clip}.wav";

    /// <summary>The packaged clip. A file that is not there is reported and gives a moment of silence.</summary>
    public static Sound Open(string clip)
    {
        var file = new FileInfo(PackagedAssets.PathOf(NameOf(clip)));
        if (!file.Exists)
            Catalog.ReportMissing("sound file", clip);
        int sampleCount = file.Exists ? (int)(file.Length - HeaderBytes) / sizeof(short) : 0;
        return new Sound(clip, Math.Max(sampleCount, 1), () => file.Exists ? ReadSamples(file, sampleCount) : []);
    }

    public static byte[] Encode(float[] samples)
    {
        const short Uncompressed = 1, Channels = 1;
        const int FormatBytes = 16;
        int dataBytes = samples.Length * sizeof(short);
        var bytes = new byte[HeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        return bytes;
    }

    /// <summary>Straight into their array: a tune is megabytes long, and is read in the frame that starts it.</summary>
    static short[] ReadSamples(FileInfo file, int count)
    {
        var samples = new short[Math.Max(count, 0)];
        using var handle = File.OpenHandle(file.FullName);
        RandomAccess.Read(handle, MemoryMarshal.AsBytes(samples.AsSpan()), HeaderBytes);
        return samples;
    }
}
