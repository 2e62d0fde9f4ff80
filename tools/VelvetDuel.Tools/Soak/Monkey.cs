/*
 * Makes the random inputs of one sitting, one for each call of Act, which the soak repeats until
 * the sitting ends. The state of the game decides first what is likely, then a weighted table of
 * habits. Taps, drags, typing and clock changes all go through the playthrough and are noted in
 * the diary. Every choice is drawn from the dice shared with the soak, so one more or one fewer
 * draw changes all that a seed plays afterwards.
 */
using VelvetDuel.Game.Painting;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

/// <summary>A restless player. Most of what she does is aimed at real buttons, and little of it waits for anything to settle.</summary>
internal sealed class Monkey(Playthrough game, Random dice, Diary diary, Periods days)
{
    private static readonly string[] Texts =
        ["", " ", "Zoë", "A name far too long for its plate", "👩‍🎤👠", "'; --", "\n\t", "نور", "<b>{0}"];

    /// <summary>
    /// The weights are relative and sum to 93.1, so a plain tap comes up about 64 times in 100 and
    /// a drawn frame about once in 930. Weighted subtracts them in this order: a draw of 65 leaves
    /// 5 after the first, then falls below zero at TapAgain.
    /// </summary>
    private static readonly (float Weight, Action<Monkey> Do)[] Habits =
    [
        (60, monkey => monkey.TapButton()),
        (8, monkey => monkey.TapAgain()),
        (8, monkey => monkey.Tap(monkey.Anywhere())),
        (4, monkey => monkey.HoldButton()),
        (6, monkey => monkey.Drag(monkey.Anywhere(), monkey.Anywhere())),
        (6, monkey => monkey.TurnWheel()),
        (1, monkey => monkey.MoveClock()),
        (0.1f, monkey => monkey.Look()),
    ];

    private readonly Appetite appetite = new(game, dice);

    /// <summary>Her longest ordinary pause, in seconds.</summary>
    private readonly float patience = dice.Among([0.1f, 0.4f, 1]);

    public void Act()
    {
        // The first case that holds and wins its roll is taken; a lost roll falls through to the
        // next, so even with a field focused she does something else a third of the time.
        if (game.Engine.Keyboard.Focus is not null && !dice.OneIn(3)) Type();
        else if (game.Engine.Frozen && dice.OneIn(2)) game.WatchVideo();
        else if (appetite.IsAbsorbed && !dice.OneIn(30)) TapButton();
        else if (ToolInReach() is { } tool && dice.OneIn(3)) Paint(tool);
        else dice.Weighted(Habits, habit => habit.Weight).Do(this);
        game.Wait(dice.OneIn(4) ? 0 : dice.Between(0, dice.OneIn(20) ? 3 : patience));
    }

    private Vector2 Anywhere() => new(dice.Next(Stage.Width), dice.Next(Stage.Height));

    private Vector2 AnyButton() => appetite.Choose() is { } button ? Playthrough.PointOf(button) : Anywhere();

    private void Tap(Vector2 point)
    {
        // Noted before the input, so that if the tap throws, it already stands among the last
        // inputs that the soak prints.
        diary.Note($"tap {point:F0}");
        game.TapAt(point);
    }

    /// <summary>
    /// Taps a button. By the playthrough's rule for a tap that clicks nothing, a button that she can tap, and that neither
    /// moves nor is switched off in the frames of the tap, must take it.
    /// </summary>
    private void TapButton()
    {
        if (appetite.Choose() is not { } button || !game.CanTap(button))
        {
            Tap(Anywhere());
            return;
        }
        // Steady is judged after each frame of the tap, since a button that moves or closes midway
        // may rightly miss it.
        var (from, clicked, steady) = (button.Position, false, true);
        void Hear(ScreenObject it) => clicked |= it == button;
        void Watch() => steady &= button.Position == from && game.CanTap(button);
        game.Engine.Pointer.Clicking += Hear;
        game.Stepped += Watch;
        try
        {
            Tap(Playthrough.PointOf(button));
        }
        finally
        {
            // The game outlives this tap, so handlers left on would pile up with each one.
            game.Engine.Pointer.Clicking -= Hear;
            game.Stepped -= Watch;
        }
        if (!clicked && steady)
            throw new PlaytestException($"On {game.Screen}, a tap on {button.Name}, shown and pressable, clicked nothing.");
    }

    /// <summary>A double tap, or a treble one.</summary>
    private void TapAgain()
    {
        // Chosen once, so the later taps hit the same spot even if the first has put something
        // else there.
        var point = AnyButton();
        for (var taps = dice.Next(2, 4); taps > 0; taps--)
        {
            Tap(point);
            game.Wait(dice.Between(0, 0.15f));
        }
    }

    /// <summary>Whatever was under way goes on while the finger is down.</summary>
    private void HoldButton()
    {
        var point = AnyButton();
        diary.Note($"hold {point:F0}");
        game.Press(point);
        game.Wait(dice.Between(0.1f, 1.5f));
        game.Release();
    }

    private void Drag(Vector2 from, params Vector2[] through)
    {
        diary.Note($"drag {from:F0} to {through[^1]:F0}");
        game.Press(from);
        foreach (var point in through) game.MoveTo(point, dice.Next(1, 10));
        game.Release();
    }

    private Draggable? ToolInReach() =>
        game.Screen == ScreenName.Studio
            ? game.Find<GamePlay_Script>().Makeup.BrushesPanel.Children.Select(tool => tool.Get<Draggable>())
                .FirstOrDefault(tool => game.Shows(tool.Picture))
            : null;

    private void Paint(Draggable tool)
    {
        var (face, handle) = (BrushLayout.Face, Playthrough.PointOf(tool.Picture));
        // The finger holds the picture, but the tool's owner should reach the face. With the
        // picture at (300, 500) and the owner at (280, 540), the grip is (20, -40), and a face
        // point of (400, 300) sends the finger to (420, 260).
        var grip = handle - Playthrough.PointOf(tool.Owner);
        var stops = Enumerable.Range(0, dice.Next(1, 5)).Select(_ => dice.OneIn(8)
            ? Anywhere()
            : grip + game.PointOnFace(new(dice.Between(face.Left, face.Right), dice.Between(face.Top, face.Bottom))));
        // The spread runs the lazy query once; each further pass would roll other stops.
        Drag(handle, [.. stops]);
        diary.Count("make-up strokes");
    }

    private void TurnWheel()
    {
        var (point, notches) = (AnyButton(), dice.Next(-12, 13));
        diary.Note($"wheel {notches} at {point:F0}");
        game.Engine.Pointer.Wheel(point, notches);
        game.Step();
    }

    private void Type()
    {
        var (text, keys) = (dice.Among(Texts), dice.GetItems(Enum.GetValues<EditKey>(), dice.Next(4)));
        if (dice.OneIn(4)) keys = [.. Enumerable.Repeat(EditKey.Backspace, 20), .. keys];
        diary.Note($"type \"{text}\" {string.Join(' ', keys)}");
        game.Type(text, keys);
    }

    /// <summary>Puts the clock wrong, or right again; or, with the clock right, goes away for some hours.</summary>
    private void MoveClock()
    {
        // With the clock wrong, a lost roll ends in the last branch, which swaps one error for
        // another.
        if (days.Off != TimeSpan.Zero && dice.OneIn(2))
        {
            diary.Note("put the clock right");
            days.SetClock(game, TimeSpan.Zero);
        }
        else if (days.Off == TimeSpan.Zero && dice.OneIn(2))
        {
            var hours = dice.Among([1, 12, 23, 25, 24 * 9]);
            diary.Note($"go away for {hours} h");
            // Away moves the clock but not Off, so true time passes; SetClock moves both, so it
            // does not.
            Periods.Away(game, TimeSpan.FromHours(hours));
        }
        else
        {
            var hours = dice.Among([-30, -24, -1, 1, 24, 24 * 9]);
            diary.Note($"put the clock {hours} h out");
            days.SetClock(game, TimeSpan.FromHours(hours));
        }
    }

    private void Look()
    {
        diary.Note("draw a frame");
        game.Render(0.125f).Dispose();
    }
}
