using SkiaSharp;
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>Every picture that is neither worn nor a backdrop, a sheet for each top folder.</summary>
internal static class InterfaceSheets
{
    public static IEnumerable<ContactSheet> All(ContentLibrary library) => library.Pictures.Paths
        .Where(path => !path.StartsWith(ThemeSheets.BackdropFolder, StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .GroupBy(path => path.Split('/') is [var folder, _, ..] ? $"interface-{folder}" : "interface")
        .Select(paths => new ContactSheet(paths.Key, new(280, 270),
            paths.Select(path => SheetCells.Of(path, library.FindSprite(path)!)))
        {
            Paper = new SKColor(0x7d, 0x68, 0x8c),
        });
}
