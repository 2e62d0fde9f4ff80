using System.Runtime.InteropServices;

namespace VelvetDuel.Content;

/// <summary>Writes clips as 16-bit WAV files.</summary>
public static class WaveFile
{
    /// <summary>Waits for the clip to be synthesised, so it is for tools and not for a frame.</summary>
    public static void SaveWav(this AudioClip clip, string path)
    {
        const short pcm = 1, frameBytes = AudioClip.Channels * sizeof(short);
        const int formatBytes = 16, headerBytes = 36;
        var data = MemoryMarshal.AsBytes(clip.Samples.Result.ToArray().AsSpan());

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(headerBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write((short)AudioClip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
