namespace VelvetDuel.Content;

/// <summary>The tile game's levels, in the order of their file names, and the faces that they are dealt from.</summary>
public sealed class LevelFolder
{
    /// <summary>A player who has cleared every level goes on with those from this index, at random.</summary>
    public const int FirstReplayed = 10;

    private const string FaceFolder = "Tiles/Faces/";

    public LevelFolder(string folder, IEnumerable<string> spritePaths)
    {
        Faces = [.. spritePaths.Where(path => path.StartsWith(FaceFolder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];
        All = [.. Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
            .Select(file => LevelReader.Read(file, File.ReadLines(file), Faces.Count))];
        if (All.Count <= FirstReplayed)
            throw new ContentException(folder, $"there must be more than {FirstReplayed} levels, so that some can be replayed");
    }

    /// <summary>The sprite paths of the faces; kind 1 shows the first.</summary>
    public IReadOnlyList<string> Faces { get; }

    public IReadOnlyList<Level> All { get; }
}
