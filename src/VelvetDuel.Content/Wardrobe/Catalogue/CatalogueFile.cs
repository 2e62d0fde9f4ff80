namespace VelvetDuel.Content;

/// <summary>The lines of one catalogue: entries begin with their number, and the rest are its header.</summary>
internal sealed class CatalogueFile(string file)
{
    private readonly List<CatalogueLine> lines = CatalogueLine.ReadAll(file);

    public string File => file;

    public string Name => Path.GetFileNameWithoutExtension(file);

    public IEnumerable<CatalogueLine> Header => lines.Where(line => !IsEntry(line));

    public IEnumerable<CatalogueLine> Entries => lines.Where(IsEntry);

    private static bool IsEntry(CatalogueLine line) => char.IsAsciiDigit(line.Text[0]);
}
