/*
 * Checks that hiding a dim partway through its fade does not lower the alpha it reaches next time.
 */
namespace VelvetDuel.Game.Tests;

public class DimTests
{
    [Fact]
    public void A_dim_hidden_as_it_falls_is_fully_dark_the_next_time()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        var dim = game.Engine.Screens.Root.Descendants().Single(it => it.Name == "Setting_DM");
        var full = dim.Get<Solid>().Alpha;

        dim.Show();
        game.Step();
        // The hide must come mid-fade for the test to mean anything.
        Assert.InRange(dim.Get<Solid>().Alpha, 0, full / 2);
        dim.Hide();
        dim.Show();
        game.Wait(0.3f);

        Assert.Equal(full, dim.Get<Solid>().Alpha);
    }
}
