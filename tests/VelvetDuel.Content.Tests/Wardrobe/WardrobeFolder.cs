namespace VelvetDuel.Content.Tests;

/// <summary>A tiny wardrobe in a temporary folder, for a test to add files to.</summary>
internal sealed class WardrobeFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wardrobe");

    public WardrobeFolder()
    {
        Write("palettes/test.txt", "red #ff0000\nblue #0000ff #8888ff #0000aa #000066 #000033");
        Svg("fabrics/halves", """
            <rect id="a" width="100" height="100" data-fill="ground"/>
            <g fill="#888" data-fill="print"><use href="#b"/></g><defs><rect id="b" width="50" height="100"/></defs>
            """, "0 0 100 100");
        Svg("components/test/left", Patch(0, "main-fabric"));
        Svg("components/test/right", Patch(500, "main-shade"));
    }

    /// <summary>A green square, 100 wide, at the top of the sheet.</summary>
    public static string Patch(int x, string slot) =>
        $"""<rect id="b" x="{x}" width="100" height="100" style="fill:#00ff00" data-fill="{slot}"/>""";

    public void Svg(string name, string body, string viewBox = "0 0 1000 1700") =>
        Write(name + ".svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}">{body}</svg>""");

    public void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>Writes the catalogue Gown, whose lines begin at line 3, and reads the wardrobe.</summary>
    public Wardrobe Load(string gowns)
    {
        Write("catalogue/Gown.txt", $"folder: Gowns\nlayer: Dress\n{gowns}");
        return new(folder.FullName);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
