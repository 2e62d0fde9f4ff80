/*
 * Drives the hub's prize wheel through a played game and compares what is saved, what is drawn and
 * what the simulation tallies. The tests rest on one order of events: the press on Spin spends the
 * free spin and saves the prize at once, while the hub's bars follow only after the wheel has
 * stopped or been closed. Quitting, closing and a failing sound device interrupt that order at
 * different points. Amounts travel as vectors with cash in X and gems in Y, so one comparison
 * covers both currencies.
 */
using System.Numerics;
using SkiaSharp;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

public class PrizeWheelTests
{
    /// <summary>A difference of colour that anyone would see.</summary>
    private const int Clear = 40;

    /// <summary>The width of a frame that is looked at.</summary>
    private const int Width = 540;

    /// <summary>
    /// Spins once a day until each segment has won, so the number of days depends on the draws; the
    /// cap of 300 ends a run in which some segment never comes up.
    /// </summary>
    [Fact]
    public void Day_after_day_the_segment_under_the_pointer_is_the_prize_that_is_saved_at_the_press_and_shown()
    {
        using var game = Hub();
        var (wheel, popUp, hub) = (game.Find<WheelManager>(), game.Find<Reward_Script>(), game.Find<SelectionScene>());
        var faces = wheel.wheelItems.Select(item => item.itemObject[0]).ToList();
        var unseen = faces.ToHashSet();
        for (var day = 0; unseen.Count > 0; day++)
        {
            Assert.True(day < 300, "Some segment never wins.");
            // Alternates the two directions, 0 on even days and 1 on odd ones, so the pointer
            // check holds for both.
            wheel.spinDirection = (WheelManager.SPIN_DIRECTION)(day % 2);
            var before = Saved(game);
            game.Tap("Prize wheel");
            game.Tap("Spin");
            // The difference is taken before any waiting, which proves that the prize was saved at
            // the press and not when the wheel stops.
            var paid = Saved(game) - before;
            game.Wait(3.5f);

            var pointer = game.Find("WheelPointer").Position;
            // The winner is judged by sight: the face whose amount label lies nearest to the
            // pointer, with no question put to the wheel about what it picked.
            var face = faces.MinBy(face => Vector2.Distance(face[1].Position, pointer))!;
            Assert.Equal(pointer.X, face[1].Position.X, 0.3f);
            Assert.Equal(face[1].Number * (face[0].Sprite!.Name == "Cash" ? Vector2.UnitX : Vector2.UnitY), paid);
            // The save already holds the prize, but the hub's bars must not give it away before
            // the pop-up does.
            Assert.Equal(before, new(hub.CashBar[1].Number, hub.GemBar[1].Number));
            unseen.Remove(face);

            game.Wait(1);
            var panel = popUp.Wheel[5];
            Assert.Equal((true, 1, $"+ {face[1].Text}"), (game.Shows(panel), panel.Get<FadeGroup>().Alpha, panel[3].Text));
            Assert.Equal(before + paid, new(hub.CashBar[1].Number, hub.GemBar[1].Number));
            Assert.Equal(before + paid, Saved(game));

            game.Step(3.5f);
            game.Tap("CloseWheel");
            game.Step(1);
            // A day on the clock brings the next free spin, and the seconds after it let the
            // countdown notice; without both, the next round would find no Spin to tap.
            game.Clock.Now = game.Clock.Now.AddDays(1);
            game.Step(3);
        }
    }

    [Fact]
    public void Quitting_during_a_spin_keeps_the_prize_and_spends_the_spin()
    {
        using var game = Hub();
        game.Tap("Prize wheel");
        game.Tap("Spin");
        // Restarts straight after the press, with no wait for the wheel, so only what was saved at
        // the press can survive.
        using var later = game.Restart();
        Assert.NotEqual(new(1000, 100), Saved(later));

        later.Tap("Prize wheel");
        Assert.InRange(later.WaitUntil(() => later.Shows("CloseWheel")), 1.2f, 1.3f);
        Assert.Equal((false, true), (later.Shows("Spin"), later.Shows("ComeBack")));
    }

    [Fact]
    public void A_spin_that_breaks_midway_spends_neither_the_spin_nor_a_prize()
    {
        // The speaker asks for this variable at each start of a clip, so clearing it later mends
        // the device without building another one.
        var broken = true;
        using var game = Playthrough.At(new()
        {
            Screen = ScreenName.Hub,
            Arrange = () => Profile.Trophies.Value = 13,
            // The turning sound starts after the spin is spent and the prize saved.
            Platform = platform => platform with { Audio = new FailingSpeaker(platform.Audio, "WheelTurn", () => broken) },
        });
        game.Tap("Prize wheel");
        Assert.Contains("The sound device", Assert.Throws<PlaytestException>(() => game.Tap("Spin")).Message);
        // A spin of 1 and the opening amounts show that the spend and the saved prize were both
        // taken back when the sound failed.
        Assert.Equal((1, new(1000, 100)), (Reward_Script.ButtonCon.Value, Saved(game)));

        broken = false;
        using var later = game.Restart();
        later.Tap("Prize wheel");
        later.WaitUntil(() => later.Shows("CloseWheel"));
        Assert.Equal((true, false, new(1000, 100)), (later.Shows("Spin"), later.Shows("ComeBack"), Saved(later)));
    }

    [Fact]
    public void Closing_during_a_spin_shows_the_prize_in_the_hub_and_offers_no_second_spin()
    {
        using var game = Hub();
        game.Tap("Prize wheel");
        game.Tap("Spin");
        // Read while the wheel still turns, this is the total that the hub must show once the
        // wheel has been closed early.
        var paid = Saved(game);
        game.Tap("CloseWheel");
        game.Wait(5);
        var hub = game.Find<SelectionScene>();
        Assert.Equal(paid, new(hub.CashBar[1].Number, hub.GemBar[1].Number));

        game.Tap("Prize wheel");
        game.Wait(4);
        Assert.Equal((false, true, paid), (game.Shows("Spin"), game.Shows("ComeBack"), Saved(game)));
    }

    [Fact]
    public void The_simulation_picks_by_weight_and_the_tally_counts_a_prize_without_paying_it()
    {
        using var game = Hub();
        var (wheel, results) = (game.Find<WheelManager>(), new WheelResults());
        for (var spin = 0; spin < 20_000; spin++) wheel.PickWinningItem(results);
        // Dividing 20,000 draws by 200 gives a percentage: 5,000 wins become 25, which may differ
        // from the item's drop chance by one point.
        Assert.All(wheel.wheelItems, item => Assert.Equal(item.dropChance, results.itemsWon.Count(item.Equals) / 200f, 1f));

        wheel.SimulateTheWheel(1);
        // With a single simulated spin, one currency is found once and the other not at all, so
        // cash is 1 or 0 and 1 - cash serves both as the gem count and as the index of the
        // tracker's label.
        var (won, cash) = (wheel.winningItem!, wheel.winningItem!.itemType == WheelManager.ITEM_TYPES.Cash ? 1 : 0);
        Assert.Contains($"Results from 1 won items:\nFound Cash {cash} time(s).\nFound Gem {1 - cash} time(s).\n", game.Logged);
        wheel.ClaimReward();
        Assert.Equal(won.itemValue, game.Find<ResourceTracker>().textMeshes[1 - cash].Number);
        Assert.Equal(new(1000, 100), Saved(game));
    }

    [Fact]
    public void The_bursts_of_a_prize_fly_behind_its_caption()
    {
        using var game = Hub();
        game.Tap("Prize wheel");
        game.Tap("Spin");
        // The panel is examined only once the reward display exists, since the bursts are looked
        // up among its children.
        game.WaitUntil(() => game.Find<WheelManager>().rewardDisplay is not null);
        var panel = game.Find<Reward_Script>().Wheel[5];
        var caption = panel.Children.Single(child => child.TryGet<Label>()?.Text == "You win").Label;
        Visual[] bursts = [.. panel.Children.Select(child => child.TryGet<ParticleEffect>()).OfType<ParticleEffect>()];
        var (crossed, hidden) = (0, 0);
        // Samples ten moments 0.15 s apart, because the bursts move and a single frame might catch
        // them clear of the letters.
        for (var frame = 0; frame < 10; frame++, game.Wait(0.15f))
        {
            // Four renders of the same moment, with no waiting in between, so that any difference
            // comes from the caption or the bursts alone.
            var (plain, lettered, snowed, both) = (Frame(false, false), Frame(true, false), Frame(false, true), Frame(true, true));
            // The letters' inner pixels: a smoothed edge shows a little of whatever lies behind it.
            var ink = plain.Zip(lettered, OneScreen.Difference).Select(difference => difference > Clear).ToArray();
            // Leaves out the first and last rows so that the neighbours above and below stay
            // inside the array, and keeps a pixel only if its four neighbours are ink too.
            var letters = Enumerable.Range(Width, ink.Length - 2 * Width)
                .Where(pixel => ink[pixel] && ink[pixel - 1] && ink[pixel + 1] && ink[pixel - Width] && ink[pixel + Width]).ToList();
            // Without the caption, a changed pixel means that a burst passes there; the next count
            // asks whether that burst also alters the letter when both are drawn.
            crossed += letters.Count(pixel => OneScreen.Difference(plain[pixel], snowed[pixel]) > Clear);
            hidden += letters.Count(pixel => OneScreen.Difference(lettered[pixel], both[pixel]) > Clear);
        }
        Assert.Equal(2, bursts.Length);
        Assert.True(crossed > 100, $"The bursts crossed only {crossed} pixels of the caption's letters.");
        // Their shadow lets a speck through here and there.
        Assert.True(hidden < crossed / 50, $"The bursts hid {hidden} of the {crossed} pixels of the caption's letters that they crossed.");

        SKColor[] Frame(bool letters, bool snow)
        {
            caption.Alpha = letters ? 1 : 0;
            foreach (var burst in bursts) burst.Alpha = snow ? 1 : 0;
            // The scale makes the picture exactly Width pixels wide, which the steps of one row in
            // the pixel arithmetic depend on.
            using var frame = game.Render(Width / (float)Stage.Width);
            return frame.Pixels;
        }
    }

    /// <summary>
    /// Thirteen trophies are the fewest with which the wheel is open.
    /// </summary>
    private static Playthrough Hub() => Playthrough.At(ScreenName.Hub, () => Profile.Trophies.Value = 13);

    private static Vector2 Saved(Playthrough game) => new(game.Save.GetInt("CashTotal"), game.Save.GetInt("GemsTotal"));
}

/// <summary>A sound device that fails to start one clip while it is broken.</summary>
internal sealed class FailingSpeaker(IAudioOutput speaker, string failing, Func<bool> broken) : IAudioOutput
{
    public void Prepare(AudioClip clip) => speaker.Prepare(clip);

    /// <summary>
    /// Throws before the inner speaker is reached, so the failing clip never starts; other clips
    /// pass through.
    /// </summary>
    public void Start(Voice voice)
    {
        if (voice.Clip.Name == failing && broken()) throw new IOException("The sound device has gone.");
        speaker.Start(voice);
    }
}
