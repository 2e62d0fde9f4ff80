using System.Text;
using System.Text.Json;

namespace VelvetDuel.Game.Shell;

/// <summary>The addresses in settings.json beside the game. All are empty until a publisher fills them in.</summary>
public sealed record LinkSettings(
    string? StorePage = "", string? PackageId = "", string? DeveloperPage = "", string? PrivacyPolicy = "")
{
    /// <summary>Far more than four addresses need. A larger file is refused unread, however large it claims to be.</summary>
    private const int MostBytes = 1 << 20;

    /// <summary>A file that is missing, unreadable or too large sets no address, and neither does anything but a file.</summary>
    public static LinkSettings Read(string file, Log log)
    {
        try
        {
            // A pipe would hold the game up until something wrote to it, so nothing but a file is opened.
            var kind = FileKinds.Of(file);
            if (kind is FileKind.Missing) return new();
            if (kind is FileKind.Other) throw new InvalidDataException("It is not a file.");
            using var stream = File.OpenRead(file);
            var bytes = new byte[MostBytes + 1];
            var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > MostBytes) throw new InvalidDataException("It is larger than 1 MB.");
            var text = Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF');
            return JsonSerializer.Deserialize<LinkSettings>(text, JsonSerializerOptions.Web) ?? new();
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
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
