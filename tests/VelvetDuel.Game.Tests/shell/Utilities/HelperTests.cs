/*
 * Checks Helper, which applies effects, sounds and moves to objects that are mostly given by name,
 * many after a delay. Open builds a screen with one helper on Rules and targets for it: Box at the
 * origin, Other on a shelf at (3, 4), the Sparks effect and a piece of hub music. Tests call the
 * helper, let game time pass and look at the objects just before and after an effect is due.
 * Helper.Instance is shared, and the last tests cover which helper holds it and the links it
 * opens.
 */
using SkiaSharp;
using static VelvetDuel.Game.Tests.Bench;

namespace VelvetDuel.Game.Tests;

public class HelperTests
{
    [Fact]
    public void Delayed_effects_wait_and_then_find_their_object()
    {
        using var game = Open(out var helper);
        var (box, sparks, other) = (game.Find("Box"), game.Find("Sparks").Particles, game.Find("Other"));
        box.Tinted(SKColors.Red).Blocking().Hide();
        helper.SetAlphaColor("Box", 1, 0.25f);
        helper.SetSortingOrder("Box", 7, 1);
        helper.enable_disable_collider("Box", false, 1);
        helper.AddScaleBtn("Box", 1);
        // Box starts hidden and is shown at 0.5 seconds, before the effects that name it fall due
        // at 1.
        helper.enable_disable_objects(box, true, 0.5f);
        helper.AddDrag("Other", 1);
        // The stop is requested before the play but is due a second later, so the delays decide
        // the order, not the calls.
        helper.StopParticle("Sparks", 2);
        helper.PlayParticle("Sparks", 1);

        game.Wait(0.95f);
        // At 0.95 seconds nothing due at 1 has happened; the next look is at 1.05.
        Assert.Equal((SKColors.Red, false, null), (box.Image.Color, sparks.IsPlaying, other.TryGet<Drag>()));
        game.Wait(0.1f);
        // Setting the alpha also replaces the red tint with white.
        Assert.Equal((SKColors.White, 0.25f, 7), (box.Image.Color, box.Image.Alpha, box.Image.SortingOrder));
        Assert.Null(game.Engine.Pointer.HitAt(Point(0, 0)));
        Assert.NotNull(box.TryGet<ScaleBtnEffect>());
        Assert.True(sparks.IsPlaying);
        // Other's local position is zero, so its shelf puts it at (3, 4) in the world.
        game.Press(Point(3, 4));
        game.MoveTo(Point(1, 1));
        AssertNear(1, 1, other.Position);
        game.Wait(1);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void A_playing_sound_is_not_restarted_and_can_be_stopped()
    {
        using var game = Open(out var helper);
        helper.PlaySound(Music.HubName, 0.1f);
        helper.PlaySound(Music.HubName, 0.2f);
        helper.StopSound(Music.HubName, 0.3f);
        // At 0.25 seconds both plays have come due but the stop at 0.3 has not.
        game.Wait(0.25f);
        Assert.Equal([Music.HubName], game.Ears.Heard);
        game.Wait(0.1f);
        Assert.Empty(game.Ears.Looping);
    }

    [Fact]
    public void Moves_are_local_and_begin_after_their_delay_even_when_the_helper_has_gone()
    {
        using var game = Open(out var helper);
        var (box, other) = (game.Find("Box"), game.Find("Other"));
        helper.MoveObjectX("Box", 4, 1, 1);
        helper.MoveObjectY("Box", 2, 1, 1);
        helper.MoveObject("Other", 2, -2, 1, 1);
        helper.SetScale("Other", 3, 5, 1, 1);
        helper.enable_disable_objects(box, false, 1);
        helper.Remove();

        game.Wait(1.5f);
        // Half a second into one-second moves, x is halfway to 4 while y follows OutBack.
        AssertNear(2, 2 * Ease.OutBack.At(0.5f), box.LocalPosition);
        // Halfway to local (2, -2) is (1, -1), which the shelf at (3, 4) turns into (4, 3) in the
        // world.
        AssertNear(4, 3, other.Position);
        // The scale eases differently: at half time it is three quarters of the way from 1 to 3
        // and from 1 to 5.
        AssertNear(2.5f, 4, other.LocalScale);
        // Unlike the moves, the delayed hide is lost when the helper is removed, so the box stays
        // active.
        Assert.True(box.Active);
    }

    [Fact]
    public void Immediate_effects_hide_show_and_place()
    {
        using var game = Open(out var helper);
        var box = game.Find("Box").Scaled(3);
        helper.IndicationOff("Box");
        Assert.False(game.Shows(box));
        helper.IndicationOn("Box");
        helper.SetParticlePosition("Box", "Other");
        var mesh = box.Add(new MeshRenderer());
        helper.SetMeshRenderer("Box", false);
        // IndicationOn sets the scale to 1 and does not bring back the earlier 3. Box lands on
        // Other's world position.
        Assert.Equal((Vector2.One, new Vector2(3, 4), false), (box.LocalScale, box.Position, mesh.Enabled));
    }

    /// <summary>
    /// Nobody does not exist; Rules exists but has no sound, particles, image or mesh.
    /// </summary>
    [Theory]
    [InlineData("Nobody")]
    [InlineData("Rules")]
    public void An_object_that_is_missing_or_lacks_the_part_is_passed_over(string name)
    {
        using var game = Open(out var helper);
        helper.PlaySound(name, 0);
        helper.PlayParticle(name, 0);
        helper.SetAlphaColor(name, 0, 0);
        helper.enable_disable_collider(name, true, 0);
        helper.SetMeshRenderer(name, false);
        helper.MoveObjectX(name, 0, 1, 0);
        helper.SetParticlePosition("Box", name);
        // Delayed effects need game time even with a delay of 0, so the wait lets them run before
        // the checks.
        game.Wait(0.1f);
        Assert.Equal(Vector2.Zero, game.Find("Box").Position);
        Assert.Empty(game.Ears.Heard);
    }

    [Fact]
    public void The_first_helper_is_the_instance_until_its_screen_is_replaced()
    {
        using var game = Open(out var first);
        // A later helper must not take over while the first is on the screen.
        game.Find("Box").Add(new Helper());
        Assert.Same(first, Helper.Instance);
        game.Engine.Screens.Load(Name);
        // The load takes effect on the next step, which builds a new Rules with its own helper.
        game.Step();
        Assert.Same(game.Find("Rules").Get<Helper>(), Helper.Instance);
    }

    [Fact]
    public void The_hub_opens_the_privacy_policy_and_each_link_has_its_address()
    {
        var links = new LinkSettings("https://a.example/app", "duel", "https://a.example/maker", "https://b.example/privacy");
        using var game = Playthrough.At(new Setup { Screen = ScreenName.Hub, Links = links });
        game.Tap("Settings");
        game.Tap("Privacy policy");
        game.Find<Helper>().CallBackMoreLink();
        game.Find<Helper>().CallBackRateLink();
        // The privacy policy is opened by a tap and the other two by direct calls, and the list
        // checks their order too.
        Assert.Equal(
            [links.PrivacyPolicy, links.DeveloperPage, $"{links.StorePage}?id=duel"],
            game.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    private static Playthrough Open(out Helper helper)
    {
        var game = Of(() =>
        [
            Carrying(new Helper()),
            Box("Box"),
            Ui.Group("Shelf", Box("Other")).At(3, 4),
            Ui.Effect("Sparks", Effects.Twinkles),
            Music.NewPiece(Music.HubName),
        ]);
        helper = game.Find<Helper>();
        return game;
    }
}
