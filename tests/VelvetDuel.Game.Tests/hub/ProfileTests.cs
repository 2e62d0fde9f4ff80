/*
 * Plays the hub through Playthrough and checks what the profile keeps: name, avatar, settings
 * switches and balances. Tests drive it by named taps and typed keys, then read the scene's own
 * objects or the static Profile. Rename and ClearName share the route into the name field, and
 * leave the profile panel open for the taps that follow. Restart carries the saved state into a
 * second game, which is how persistence is proved.
 */
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void A_first_visit_writes_the_profile_and_shows_it_on_every_bar()
    {
        using var game = new Playthrough(new() { Screen = ScreenName.Hub });
        var hub = game.Find<SelectionScene>();
        Assert.Equal(
            ["1000", "1000", "100", "100", "0", "Player1000", "Avatar_1"],
            [hub.CashBar[1].Text, hub.StoreCashBar[1].Text, hub.GemBar[1].Text, hub.StoreGemBar[1].Text, hub.TrophyBar[1].Text,
                hub.EditField.Text, hub.IconProfile[3].Sprite!.Name]);
    }

    [Fact]
    public void Name_avatar_switches_and_balances_survive_a_restart()
    {
        using var first = new Playthrough(new() { Screen = ScreenName.Hub });
        // The field holds ten characters, so the tail "; and more" is cut and the ten before it
        // are kept. Markup and quotes are used because they must come back from the save
        // unchanged.
        Rename(first, "<b>'A\"</b>; and more");
        // Rename leaves the profile panel open, so the avatar list is opened from there, and both
        // are closed before Settings on the hub is tapped.
        foreach (var button in (string[])["EditAvatar", "Avatar_6", "CloseAvatars", "CloseProfile"]) first.Tap(button);
        foreach (var button in (string[])["Settings", "MusicSwitch", "CloseSettings", "Store", "Gems_80"]) first.Tap(button);

        using var game = first.Restart();
        var hub = game.Find<SelectionScene>();
        // Gems start at 100, and the 80 bought make 180.
        Assert.Equal(
            ("<b>'A\"</b>", "Avatar_6", "180"),
            (hub.EditField.Text, hub.ProfilePanel[1, 0].Sprite!.Name, hub.GemBar[1].Text));
        Assert.Equal(
            "Avatar_6",
            Assert.Single(hub.AvatarScroll.Content.Children, button => button.Sprite!.Path == SelectionScene.ChosenFrame).Name);
        // The tapped switch has its knob on the negative side, while the two left alone stay at
        // 58.1. The first child is skipped because it is not a switch row.
        Assert.Equal(
            [58.1f, 58.1f, -58.1f],
            game.Find<PUSelection>().SettingsPanel.Children.Skip(1).Select(row => row[2].LocalPosition.X));
        Assert.Empty(game.Ears.Looping);
    }

    [Fact]
    public void An_empty_name_is_refused_and_a_locked_avatar_cannot_be_chosen()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        Rename(game, "");
        game.Tap("CloseNameError");
        Assert.Equal(("Player1000", "Player1000"), (game.Find<SelectionScene>().EditField.Text, Profile.PlayerName));

        game.Tap("EditAvatar");
        game.Tap("Avatar_7");
        // The locked avatar is pressed by its position on the screen, and the earlier choice of
        // Avatar_7 must stand.
        game.TapAt(Playthrough.PointOf(game.Find("Avatar_8")));
        Assert.Equal("Avatar_7", Profile.UserIcon.Value);
    }

    /// <summary>
    /// Up to eight characters stay whole; a longer name keeps its first eight and gains dots.
    /// "Seven77😀😀😀" counts ten, so seven letters and digits plus one emoji remain, and no emoji is
    /// split in half.
    /// </summary>
    [Theory]
    [InlineData("Eight888", "Eight888")]
    [InlineData("Nine99999", "Nine9999..")]
    [InlineData("Seven77😀😀😀", "Seven77😀..")]
    [InlineData("Eleven11111", "Eleven11..")]
    public void Names_of_nine_or_ten_whole_characters_are_shortened(string name, string shown)
    {
        using var game = Playthrough.At(ScreenName.Hub, () => Profile.PlayerName = name);
        game.StartMatch();
        Assert.Equal(shown, game.Find(VSScreen.ObjectName)[0, 1, 2].Text);
        // The match board ends a shortened name with three dots where the versus screen has two;
        // "Eight888" has none, so it is expected unchanged.
        Assert.Equal(shown.Replace("..", "..."), game.Find<MatchBoard>().PlayerName.Text);
    }

    /// <summary>
    /// An accent joined to its letter and an emoji count as one each: Z, o, ë, space and 😀 make 5.
    /// Longer input stops at 10.
    /// </summary>
    [Theory]
    [InlineData("", "0/10")]
    [InlineData("Zoe\u0308 😀", "5/10")]
    [InlineData("Seraphina Rosewood", "10/10")]
    [InlineData("Seraphin😀 Rose", "10/10")]
    public void The_name_field_counts_whole_characters_against_the_limit_while_it_is_typed(string typed, string count)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        ClearName(game);
        game.Type(typed);
        var caption = game.Find("NameLength");
        Assert.Equal(count, caption.Text);

        game.Type("", EditKey.Escape);
        Assert.Equal("", caption.Text);
    }

    private static void Rename(Playthrough game, string name)
    {
        ClearName(game);
        game.Type(name, EditKey.Enter);
    }

    private static void ClearName(Playthrough game)
    {
        game.Tap("Profile");
        game.Tap("EditName");
        // Ten backspaces are enough to empty the field, since ten is its limit and the default
        // "Player1000" is that long.
        game.Type("", [.. Enumerable.Repeat(EditKey.Backspace, 10)]);
    }
}
