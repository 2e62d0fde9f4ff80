using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>
/// Drawings that the build has already turned into Skia's own form, which loads sixty times faster than SVG and leaves
/// no garbage to collect in mid-frame. Each is filed under a hash of its SVG text, so none can be out of date;
/// a drawing that has changed since the build is simply read as SVG.
/// </summary>
public static class BakedPictures
{
    private const string Extension = ".skpz";

    /// <summary>Part of every key: a new version of either library may turn the same SVG into another picture.</summary>
    private static readonly long Readers = (long)XxHash64.HashToUInt64(MemoryMarshal.AsBytes(
        $"{typeof(SKPicture).Assembly.FullName} {typeof(Svg.Skia.SKSvg).Assembly.FullName}".AsSpan()));

    /// <summary>While baking, the files that some drawing has asked for.</summary>
    private static ConcurrentBag<string>? wanted;

    private static string Folder => Path.Combine(ContentFolder.Root, ".baked");

    /// <summary>Bakes whatever in the library is new, and throws away what nothing uses any more.</summary>
    public static void Bake(ContentLibrary library)
    {
        Directory.CreateDirectory(Folder);
        wanted = [];
        Parallel.ForEach(library.SpritePaths, path => library.FindSprite(path)!.Record().Dispose());
        foreach (var unused in Directory.GetFiles(Folder, "*" + Extension).Except(wanted)) File.Delete(unused);
        wanted = null;
    }

    internal static SKPicture Get(string svg, Func<SKPicture> read)
    {
        // Every picture drawn at every size comes through here, so the hash is a fast one, over the text as it stands.
        var hash = XxHash128.HashToUInt128(MemoryMarshal.AsBytes(svg.AsSpan()), Readers);
        var file = Path.Combine(Folder, hash.ToString("X32", CultureInfo.InvariantCulture) + Extension);
        wanted?.Add(file);
        if (File.Exists(file) && Load(file) is { } baked) return baked;

        var picture = read();
        if (wanted is not null) Save(picture, file);
        return picture;
    }

    private static SKPicture? Load(string file)
    {
        using var reader = new BinaryReader(new BrotliStream(File.OpenRead(file), CompressionMode.Decompress));
        try
        {
            using var data = SKData.Create(reader.ReadInt32());
            reader.BaseStream.ReadExactly(data.Span);
            return SKPicture.Deserialize(data);
        }
        catch (Exception damaged) when (damaged is IOException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void Save(SKPicture picture, string file)
    {
        // Under another name first: two items may share a piece, and be baked at the same moment.
        var unfinished = Path.Combine(Folder, Path.GetRandomFileName());
        using (var data = picture.Serialize())
        using (var writer = new BinaryWriter(new BrotliStream(File.Create(unfinished), CompressionLevel.Optimal)))
        {
            writer.Write((int)data.Size);
            writer.Write(data.AsSpan());
        }
        File.Move(unfinished, file, overwrite: true);
    }
}
