namespace VelvetDuel.Runtime;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter, Escape }

/// <summary>Carries typing from the window to the text field that has the focus.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action<TextField>> queue = [];

    public TextField? Focus { get; internal set; }

    public void Type(string text) => queue.Enqueue(field => field.Type(text));

    public void Press(EditKey key) => queue.Enqueue(field => field.Press(key));

    internal void Dispatch()
    {
        while (queue.TryDequeue(out var input))
            if (Focus is { } field) Engine.Current.Guard(field, input);
    }
}
