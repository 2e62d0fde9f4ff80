using VelvetDuel.Tools;

switch (args)
{
    case ["export", var folder, .. var prefix] when prefix.Length <= 1:
        Export.Run(folder, prefix.FirstOrDefault() ?? "");
        return 0;

    default:
        Console.Error.WriteLine("""
            Velvet Duel's tools. None touches the player's save.
              export DIR [PREFIX]   every sprite as a PNG and every clip as a WAV
            """);
        return 2;
}
