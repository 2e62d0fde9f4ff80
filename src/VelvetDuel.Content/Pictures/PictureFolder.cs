using System.Globalization;
using System.Xml;

namespace VelvetDuel.Content;

/// <summary>Finished drawings: the file PATH.svg in the folder is the sprite PATH.</summary>
public sealed class PictureFolder(string folder) : ISpriteShelf
{
    // Paths can come from the save (an avatar's name), so they are looked up and never joined into a file name.
    private readonly Dictionary<string, string> files = Directory
        .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));

    public IEnumerable<string> Paths => files.Keys;

    public Sprite? Find(string path)
    {
        if (!files.TryGetValue(path, out var file)) return null;
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            if (Numbers(reader.GetAttribute("viewBox")) is not [0, 0, > 0 and var width, > 0 and var height])
                throw new ContentException(file, "the drawing needs viewBox=\"0 0 WIDTH HEIGHT\"");

            return new Sprite(path, new(width, height), () => SvgDrawing.Record(File.ReadAllText(file), file))
            {
                Slice = Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
                    ? new(left, top, right, bottom)
                    : default,
            };
        }
        catch (Exception broken) when (broken is XmlException or FormatException)
        {
            throw new ContentException(file, broken.Message, broken);
        }
    }

    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
