using System.Collections;
using System.Reflection;
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Tools;

/// <summary>
/// No button is dead: a click does something, once at least in its first few clicks. Its handler sounds, saves, opens a
/// link, takes the keyboard, shows, hides, moves or rewrites something, or starts a tween or a timed sequence; or its
/// frame ends on another screen. A later click may find its work done, as on a pop-up that answers once, or on a tab
/// that is already open.
/// </summary>
/// <param name="clicks">For each button, how often it has been clicked for nothing; none once it has done something.</param>
internal sealed class Presses(Playthrough game, Dictionary<string, int?> clicks)
{
    private const int Dead = 5;

    private const BindingFlags Inside = BindingFlags.NonPublic | BindingFlags.Instance;

    // The engine keeps its running tweens and sequences to itself; a started one is an answer all the same.
    private static readonly FieldInfo Tweens = typeof(Tweens).GetField("running", Inside)!;
    private static readonly PropertyInfo Sequences = typeof(Engine).GetProperty("Sequences", Inside)!;
    private static readonly FieldInfo SequencesRunning = Sequences.PropertyType.GetField("running", Inside)!;

    /// <summary>A click that stirred nothing in its handler, which may yet change the screen at the end of its frame.</summary>
    private (string Key, string Screen, string Button)? unanswered;

    public void Follow()
    {
        game.Engine.Pointer.Clicking += Watch;
        game.Stepped += Judge;
    }

    private void Watch(ScreenObject button)
    {
        // A covered tile may be pressed for nothing.
        if (button.TryGet<NodePiece>() is not null || clicks.TryGetValue(Key(button), out var idle) && idle is null) return;
        var (before, pressed) = (Stir(), button.Button);

        // Added in the click, this runs after the game's own handlers, with nothing else between.
        void Answered()
        {
            pressed.Clicked -= Answered;
            if (Stir() != before) clicks[Key(button)] = null;
            else unanswered = (Key(button), game.Screen, button.Name);
        }
        pressed.Clicked += Answered;
    }

    private void Judge()
    {
        if (unanswered is not var (key, screen, name)) return;
        unanswered = null;
        clicks[key] = game.Screen != screen ? null : (clicks.GetValueOrDefault(key) ?? 0) + 1;
        if (clicks[key] >= Dead) throw new PlaytestException($"On {screen}, {Dead} clicks on {name} have done nothing.");
    }

    private string Key(ScreenObject button) => $"{game.Screen} {button.Name}";

    private (string, int, int, int, int) Stir()
    {
        var engine = game.Engine;
        var running = ((ICollection)Tweens.GetValue(engine.Tweens)!).Count + ((ICollection)SequencesRunning.GetValue(Sequences.GetValue(engine))!).Count;
        var looks = engine.Screens.Root.Descendants().Where(it => it.ActiveInHierarchy).Aggregate(0, (sum, it) => HashCode.Combine(sum,
            it.LocalPosition, it.LocalScale, it.Rotation, it.TryGet<Visual>() is { } look ? HashCode.Combine(look.Alpha, look.Color) : 0,
            it.TryGet<Label>()?.Text, it.TryGet<Image>()?.Sprite));
        var saved = game.Save.All.Aggregate(0, (sum, it) => sum ^ HashCode.Combine(it.Key, it.Value));
        return (game.Screen, game.Ears.Started + game.OpenedLinks.Count, HashCode.Combine(engine.Keyboard.Focus, saved),
            running, looks);
    }
}
