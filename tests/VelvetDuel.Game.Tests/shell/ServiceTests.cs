/*
 * Checks the game's dealings with services outside it: adverts, web links, the settings file,
 * analytics and sound clips. Most tests start a Playthrough and watch what reaches its platform,
 * such as opened links or logged lines. The settings test calls LinkSettings directly on files it
 * makes in a temporary folder, and the clip test compares attributes with the content library
 * without starting a game. SlowAnalytics lets a test decide when the dependency check ends.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace VelvetDuel.Game.Tests;

public class ServiceTests
{
    /// <summary>
    /// Three seconds of the splash pass before the video and 4.235 remain after it, which makes the
    /// usual 7.235 seconds, so the video took none of the splash's time. The report records the
    /// bar's fill as it arrives, and comparing the whole list also catches a second report.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_stands_still_during_a_video_which_reports_once(bool watch)
    {
        using var game = new Playthrough(new());
        game.Wait(3);
        var fill = game.Find<SplashLoading>().LoadingBar[0].Image;
        var before = fill.Fill;
        var reports = new List<(bool, float)>();
        game.Engine.Platform.Adverts.ShowRewardedVideo((completed, _) => reports.Add((completed, fill.Fill)));
        if (watch) game.WatchVideo();
        else game.SkipVideo();

        Assert.Equal(4.235f, game.WaitForScreen(ScreenName.Hub), 0.1f);
        Assert.Equal([(watch, before)], reports);
    }

    [Fact]
    public void The_next_advert_card_is_drawn_as_each_screen_starts_before_it_opens()
    {
        using var game = Playthrough.At(ScreenName.TileMatch);
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        // As in a window, where pictures are drawn ahead of need.
        void Draw() => game.Engine.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), Patience.Brief);
        SKImage? Drawn()
        {
            // Gives the sprites about ten seconds, 1000 sleeps of 10 ms, to finish, and draws
            // after each sleep. A null result then means that the card was not drawn, not that it
            // was still on its way.
            for (var waited = 0; !game.Engine.Sprites.IsIdle && waited < 1000; waited++)
            {
                Thread.Sleep(10);
                Draw();
            }
            return game.Engine.Sprites.Find(ContentLibrary.Shared.FindSprite($"Events/{Theme.Fairy}")!, new(0.5f, SKRect.Empty))?.Image;
        }
        game.Stepped += Draw;
        game.Engine.Platform.Adverts.Initialise();
        game.Step();
        // Initialising the adverts draws no card by itself; the screen load that follows has to
        // bring it.
        Assert.Null(Drawn());

        // The loading screen shows the first card, which is the Fairy contest's, five seconds in.
        game.Engine.Screens.Load(ScreenName.Loading);
        game.Step();
        // One step into the loading screen the card is ready, while the interstitial is still
        // closed.
        Assert.NotNull(Drawn());
        Assert.False(game.Shows(AdvertLayout.InterstitialName));
    }

    /// <summary>
    /// The id is joined with ? or, where the address already has a query, with &amp;. Its own &amp;
    /// is escaped to %26, or it would start another parameter. An address that is not a web address
    /// opens nothing and brings up the notice.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/details", "https://store.example/details?id=my.game%26x")]
    [InlineData("http://store.example/details?hl=en", "http://store.example/details?hl=en&id=my.game%26x")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("", null)]
    public void Only_web_addresses_are_opened(string storePage, string? opened)
    {
        using var game = new Playthrough(new() { Links = new(storePage, "my.game&x") });
        Links.Open(Links.StorePage);
        // SingleOrDefault throws if more than one link was opened, so a double opening fails as
        // well.
        Assert.Equal(opened, game.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is null, game.Shows("Notice"));
    }

    /// <summary>
    /// The first argument names the kind of file to make at the path. A byte order mark must not
    /// spoil a good file; every other kind gives an empty address and exactly one warning that
    /// names the path.
    /// </summary>
    [Theory]
    [InlineData("utf-8 with a mark", null)]
    [InlineData("malformed", "could not be read")]
    [InlineData("too large", "could not be read: It is larger than 1 MB.")]
    [InlineData("endless", "could not be read: It is not a file.")]
    [InlineData("a named pipe", "could not be read: It is not a file.")]
    [InlineData("a folder", "could not be read: It is not a file.")]
    public async Task A_settings_file_that_is_malformed_or_too_large_or_not_a_file_sets_no_address_and_is_warned_of(
        string file, string? warning)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var path = Path.Combine(folder, "settings.json");
        try
        {
            if (file == "utf-8 with a mark") File.WriteAllText(path, """{ "developerPage": "https://a.example/" }""", new UTF8Encoding(true));
            if (file == "malformed") File.WriteAllText(path, """{ "developerPage": """);
            if (file == "too large")
            {
                // Sparse, so that it takes no room on the disk; read whole, it took more memory than the game had.
                using var huge = File.OpenWrite(path);
                huge.SetLength(1_200_000_000);
            }
            if (file == "endless") File.CreateSymbolicLink(path, "/dev/zero");
            // 0x1B6 is octal 666, read and write for everyone, since C# has no octal literals.
            // mkfifo returns 0 on success.
            if (file == "a named pipe") Assert.Equal(0, mkfifo(path, 0x1B6));
            if (file == "a folder") Directory.CreateDirectory(path);

            var warnings = new List<string>();
            // Opened, a pipe would wait for a writer for ever.
            var reading = Task.Run(() => LinkSettings.Read(path, new((level, line) => warnings.Add($"{level} {line}"))));
            // Races the read against a 30-second limit, so a read that blocks fails the test
            // instead of hanging it.
            Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(30))));
            Assert.Equal(warning is null ? "https://a.example/" : "", (await reading).DeveloperPage);
            if (warning is null) Assert.Empty(warnings);
            else Assert.StartsWith($"Warning {path} {warning}", Assert.Single(warnings));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    /// <summary>
    /// "early" is logged while the check is still pending and is dropped, not queued: a queue would
    /// make Sent "earlylate". A failed check drops "late" too and leaves a line in the log.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, "late")]
    [InlineData(DependencyStatus.Unavailable, "")]
    public void Events_reach_the_analytics_service_only_after_a_good_check(DependencyStatus status, string sent)
    {
        var service = new SlowAnalytics();
        using var game = new Playthrough(new() { Platform = platform => platform with { Analytics = service } });
        TallyoAnalytics.LogEvent("early");
        service.Check.SetResult(status);
        TallyoAnalytics.LogEvent("late", "name", "value");

        Assert.Equal(sent, service.Sent);
        Assert.Equal(sent == "", game.Logged.Contains("Could not resolve all Tallyo dependencies: Unavailable"));
    }

    /// <summary>
    /// Finds clip names by reflection over the public fields of every type in the game's assembly,
    /// so a new sound is covered without a change here. A field may carry several clips.
    /// </summary>
    [Fact]
    public void Every_sound_of_every_bank_has_its_clip() => Assert.All(
        typeof(HubSound).Assembly.GetTypes().SelectMany(type => type.GetFields())
            .SelectMany(field => field.GetCustomAttributes<ClipAttribute>()),
        clip => Assert.Contains(clip.Name, ContentLibrary.Shared.ClipNames));

    private sealed class SlowAnalytics : IAnalytics
    {
        /// <summary>
        /// Completed by the test, so events can be logged before and after the result is known.
        /// </summary>
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();

        public string Sent { get; private set; } = "";

        public Task<DependencyStatus> CheckAndFixDependencies() => Check.Task;

        /// <summary>
        /// Names are run together without a separator, and the parameter is ignored.
        /// </summary>
        public void LogEvent(string name, (string Name, string Value)? parameter) => Sent += name;
    }
}
