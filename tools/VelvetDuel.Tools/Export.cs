/*
 * Filters the shared library's sprites and clips by a path prefix, then draws the sprites in
 * parallel as PNGs and saves the clips one by one as WAVs.
 */
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>Writes resources out as ordinary files.</summary>
internal static class Export
{
    public static void Run(string folder, string prefix)
    {
        var library = ContentLibrary.Shared;
        Parallel.ForEach(library.SpritePaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)), path =>
        {
            // The wardrobe's version wins where there is one; other paths fall back to the plain
            // sprite.
            var sprite = library.Wardrobe.FindWithBack(path) ?? library.FindSprite(path)!;
            using var bitmap = sprite.Rasterise(sprite.Size.Y > 1000 ? 0.5f : 1);
            bitmap.SavePng(Path.Combine(folder, path + ".png"));
        });

        // Clips are matched as if they lay under Sounds/, so the prefix "Sounds/" takes them all.
        foreach (var name in library.ClipNames.Where(name => $"Sounds/{name}".StartsWith(prefix, StringComparison.Ordinal)))
            library.FindClip(name)!.SaveWav(Path.Combine(folder, "Sounds", name + ".wav"));
    }
}
