/*
 * Opens the picture, wardrobe, sound and level folders under one root and answers lookups by path
 * or name. A sprite lookup asks the shelves in turn, pictures before wardrobe, and keeps the
 * answer, even a miss, as long as the library lives. Pictures must be built before the levels,
 * which pick their faces from its paths.
 */
using System.Collections.Concurrent;

namespace VelvetDuel.Content;

/// <summary>Everything under content/, by resource path. One library serves every game in the process.</summary>
public sealed class ContentLibrary : IResourceSource
{
    private static readonly Lazy<ContentLibrary> Loaded = new(() => new(ContentFolder.Root));

    private readonly ISpriteShelf[] shelves;
    private readonly ConcurrentDictionary<string, Sprite?> sprites = new();
    private readonly SoundFolder sounds;

    private ContentLibrary(string root)
    {
        Pictures = new(Path.Combine(root, "pictures"));
        Wardrobe = new(Path.Combine(root, "wardrobe"));
        shelves = [Pictures, Wardrobe];
        sounds = new(Path.Combine(root, "sounds"));
        Levels = new(Path.Combine(root, "levels"), Pictures.Paths);
    }

    public static ContentLibrary Shared => Loaded.Value;

    public PictureFolder Pictures { get; }

    public Wardrobe Wardrobe { get; }

    public LevelFolder Levels { get; }

    public IEnumerable<string> SpritePaths => shelves.SelectMany(shelf => shelf.Paths);

    /// <summary>
    /// Threads that ask for one path together may each run Search, but they all get the single
    /// stored result.
    /// </summary>
    public Sprite? FindSprite(string path) => sprites.GetOrAdd(path, static (path, shelves) => Search(shelves, path), shelves);

    public IEnumerable<string> ClipNames => sounds.Names;

    public AudioClip? FindClip(string name) => sounds.Find(name);

    private static Sprite? Search(ISpriteShelf[] shelves, string path) =>
        shelves.Select(shelf => shelf.Find(path)).FirstOrDefault(sprite => sprite is not null);
}
