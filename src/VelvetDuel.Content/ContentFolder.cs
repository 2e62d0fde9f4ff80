namespace VelvetDuel.Content;

/// <summary>Finds content/: beside a published game, or at the root of the source tree that was built.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Locate();

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "pictures"))) return content;
        }
        throw new ContentException("content", "the folder is missing; it belongs beside the game");
    }
}
