/*
 * Checks two ways the versus intro comes to an end. Animationend plays a timed beat, then strips
 * the Animator and VSScreen and leaves the picture standing; ParticlesScript waits, asks for a
 * screen that cannot be loaded, and logs that. Both tests then load the bench screen again to see
 * which objects survive.
 */
using VelvetDuel.Game.Hub;
using static VelvetDuel.Game.Tests.Bench;

namespace VelvetDuel.Game.Tests;

public class VersusEndingTests
{
    [Fact]
    public void The_intro_plays_its_closing_beat_freezes_and_outlives_its_screen()
    {
        using var game = Of(() => [VersusLayout.Build().Owner.With(new Animationend())]);
        var (ending, versus) = (game.Find<Animationend>(), game.Find(VSScreen.ObjectName));
        // Hiding the name and the slash first makes the closing assertion prove that the ending
        // brought them back.
        var (name, slash) = (versus[1, 1, 2].Undrawn(), versus[4].Faded(0));
        ending.ChangeAnimation();
        versus.Animator.Enabled = true;
        ending.LogoAnimation();
        game.Wait(0.65f);
        Assert.Equal(1.25f, versus[3].LocalScale.X, 0.02f);

        Assert.Equal(1.08f, game.WaitUntil(() => versus.TryGet<Animator>() is null), 0.02f);
        Assert.Null(versus.TryGet<VSScreen>());
        AssertNear(-19.84f, 4.5f, versus[0, 1, 1].LocalPosition);
        AssertNear(3.29f, -7.49f, versus[1, 1, 1].LocalPosition);
        // With the Animator gone, a further second must leave the final look in place.
        game.Wait(1);
        Assert.Equal((true, true, 1f), (name.Label.Enabled, versus[2, 1].Image.Enabled, slash.Image.Alpha));

        game.Engine.Screens.Load(Name);
        game.Step();
        Assert.False(versus.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shine_and_the_music_are_kept_and_the_missing_screen_is_only_logged(bool musicInHolder)
    {
        using var game = Of(() =>
        [
            Ui.Group("Versus", Enumerable.Range(0, 7).Select(index => Box($"{index}"))).At(1, 1).As(out var intro),
            Ui.Effect("ShineParticles", Effects.Twinkles).At(2, 3),
            musicInHolder ? Music.NewHolder() : Music.NewPiece(Music.HubName),
            Carrying(new ParticlesScript { VsScene_Object = intro }),
        ]);
        var (versus, shine, music) = (game.Find("Versus"), game.Find("ShineParticles"), game.Find(Music.HubName));
        // Must be set before the call, since the failed load is logged as an error.
        game.ExpectsErrors = true;
        game.Find<ParticlesScript>().LogoAnimation();

        Assert.Equal(3.25f, game.WaitUntil(() => game.Logged.Any(line => line.Contains("MainScene_DressUp"))), 0.02f);
        Assert.Equal(Name, game.Screen);
        Assert.Equal(["5", "6"], versus.Children.Where(child => !child.Get<Visual>().Enabled).Select(child => child.Name));

        game.Engine.Screens.Load(Name);
        game.Step();
        // Shine is now a child of Versus, which stands at (1, 1), yet its own position is still
        // (2, 3).
        Assert.Equal((versus, new Vector2(2, 3)), (shine.Parent, shine.Position));
        // A loose piece of music also survives, but is not moved into a holder.
        Assert.Equal((false, musicInHolder), (music.IsDestroyed, music.Parent?.Name == Music.HolderName));
    }
}
