using System.Text.Json;

namespace VelvetDuel.Game.Shell;

/// <summary>The addresses in settings.json beside the game. All are empty until a publisher fills them in.</summary>
public sealed record LinkSettings(
    string? StorePage = "", string? PackageId = "", string? DeveloperPage = "", string? PrivacyPolicy = "")
{
    /// <summary>A file that is missing or unreadable sets no address.</summary>
    public static LinkSettings Read(string file, Log log)
    {
        try
        {
            if (!File.Exists(file)) return new();
            return JsonSerializer.Deserialize<LinkSettings>(File.ReadAllText(file), JsonSerializerOptions.Web) ?? new();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{file} could not be read: {fault.Message}");
            return new();
        }
    }
}

/// <summary>Opens the game's web pages in the system's browser.</summary>
public sealed class Links
{
    public const string NotSet = "This link has not been set up.";

    internal LinkSettings Settings { get; set; } = new();

    /// <summary>The store's details page, with the game's package as its query key "id".</summary>
    public static string StorePage =>
        Current.StorePage is { Length: > 0 } page
            ? $"{page}{(page.Contains('?') ? '&' : '?')}id={Uri.EscapeDataString(Current.PackageId ?? "")}"
            : "";

    public static string DeveloperPage => Current.DeveloperPage ?? "";

    public static string PrivacyPolicy => Current.PrivacyPolicy ?? "";

    private static LinkSettings Current => Engine.Current.Shared<Links>().Settings;

    /// <summary>Opens a web address. Anything else could start a program, so it gets a notice instead.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Engine.Current.Platform.OpenLink(uri);
        else Notice.Show(NotSet);
    }
}
