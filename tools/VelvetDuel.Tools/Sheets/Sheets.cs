/*
 * Chooses contact sheets by name, saves them and prints the path of each page. The name is first
 * tried as a list of wardrobe items, and otherwise serves as a prefix, in any letter case, over
 * the sheets of the wardrobe, the themes and the interface. It returns 0 when at least one page
 * was written and 1 when none was or the content fails to load.
 */
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>Writes the contact sheets whose names begin with a prefix, or one close look at items joined by "+".</summary>
internal static class Sheets
{
    public static int Run(string folder, string name)
    {
        try
        {
            var library = ContentLibrary.Shared;
            var sheets = WardrobeSheets.Fitting(library.Wardrobe, name) is { } fitting
                ? [fitting]
                : WardrobeSheets.All(library.Wardrobe).Concat(ThemeSheets.All(library)).Concat(InterfaceSheets.All(library))
                    .Where(sheet => sheet.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase));

            var pages = 0;
            // The sheets are lazy, so the drawing happens inside this loop and its faults reach
            // the handlers below.
            foreach (var file in sheets.SelectMany(sheet => sheet.Save(folder)))
            {
                Console.WriteLine(file);
                pages++;
            }
            return pages > 0 ? 0 : Fail($"Nothing called '{name}' has anything to show.");
        }
        catch (ContentException fault)
        {
            return Fail(fault.Message);
        }
        catch (AggregateException faults) when (faults.InnerException is ContentException fault)
        {
            // Cells are drawn by a parallel query, which wraps what a cell throws in an
            // AggregateException.
            return Fail(fault.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
