/*
 * Picks a tool by the first word and the shape of the remaining arguments, and returns the tool's
 * result as the process's exit code. Anything that fits no case, such as an unknown word, one
 * argument too many or a number that does not parse, falls through to the usage text and exit code
 * 2.
 */
using VelvetDuel.Tools;

switch (args)
{
    // The slice takes whatever follows the folder, and the guard limits it to one argument. That
    // is how an optional argument is written here and in the cases below.
    case ["tour", var folder, .. var name] when name.Length <= 1:
        return Tour.Run(folder, name.FirstOrDefault());

    case ["export", var folder, .. var prefix] when prefix.Length <= 1:
        // With no prefix the empty string is passed, which every path starts with, so everything
        // is exported.
        Export.Run(folder, prefix.FirstOrDefault() ?? "");
        return 0;

    case ["sheets", var folder, .. var name] when name.Length <= 1:
        return Sheets.Run(folder, name.FirstOrDefault() ?? "");

    case ["demo", .. var name] when name.Length <= 1:
        return Demo.Run(name.FirstOrDefault() ?? "");

    case ["bench", .. var part] when part.Length <= 1:
        return Bench.Run(part.FirstOrDefault());

    case ["soak", var first, var second] when int.TryParse(first, out var seed) && int.TryParse(second, out var minutes):
        return Soak.Run(seed, minutes);

    case ["spree", var save, var count] when int.TryParse(count, out var rounds):
        return Spree.Run(save, rounds);

    case ["audit", var save]:
        return Ledger.Audit(save);

    default:
        Console.Error.WriteLine("""
            Velvet Duel's tools. None touches the player's save.
              tour DIR [NAME]       a picture of every screen, panel and pop-up, reached by pointer
              export DIR [PREFIX]   every sprite as a PNG and every clip as a WAV
              sheets DIR [NAME]     contact sheets of the wardrobe, whole looks, backdrops and interface parts
              bench [PART]          speed and memory in a real window; the parts are start, frames and memory
              demo NAME             one painting demonstration, in a window
              soak SEED MINUTES     random input for that much game time; exits 1 when a rule breaks
              spree SAVE ROUNDS     stocks a scratch save, then claims and buys on it flat out, to be killed at it
              audit SAVE            whether a spree's save opens, and its wallet matches what was bought and claimed
            """);
        return 2;
}
