using System.Globalization;

namespace VelvetDuel.Runtime;

/// <summary>Lets the player edit its object's label. Editing ends on Enter, on Escape or on a press elsewhere.</summary>
public sealed class TextField(int characterLimit) : Component
{
    private string before = "";
    private int caret;
    private float sinceKey;

    public event Action? EditEnded;

    public string Text
    {
        get => Owner.Text;
        set => (Owner.Text, caret) = (value, value.Length);
    }

    public bool IsEditing => Engine.Keyboard.Focus == this;

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void BeginEdit()
    {
        if (IsEditing) return;
        Engine.Keyboard.Focus = this;
        (before, caret, sinceKey) = (Text, Text.Length, 0);
    }

    public void EndEdit()
    {
        if (!IsEditing) return;
        Engine.Keyboard.Focus = null;
        Owner.Label.Caret = null;
        EditEnded?.Invoke();
    }

    internal void Type(string typed)
    {
        // By text elements, as the player counts them: an accent joins its letter, an emoji is one character.
        for (var elements = StringInfo.GetTextElementEnumerator(typed); elements.MoveNext();)
        {
            var element = elements.GetTextElement();
            var longer = Text.Insert(caret, element);
            if (char.IsControl(element[0]) || new StringInfo(longer).LengthInTextElements > characterLimit) continue;
            (Owner.Text, caret) = (longer, caret + element.Length);
        }
        sinceKey = 0;
    }

    internal void Press(EditKey key)
    {
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(Text, caret);
        (Owner.Text, caret) = key switch
        {
            EditKey.Backspace => (Text.Remove(previous, caret - previous), previous),
            EditKey.Delete => (Text.Remove(caret, next - caret), caret),
            EditKey.Left => (Text, previous),
            EditKey.Right => (Text, next),
            EditKey.Home => (Text, 0),
            EditKey.Escape => (before, before.Length),
            _ => (Text, Text.Length),
        };
        sinceKey = 0;
        if (key is EditKey.Enter or EditKey.Escape) EndEdit();
    }

    protected override void LiveChanged()
    {
        if (!IsLive && IsEditing) Engine.Keyboard.Focus = null;
    }

    // In the fixed step, so that the edit is over before the press reaches a button.
    protected internal override void FixedUpdate()
    {
        if (Pointer.WentDown && !HitArea.Covers(Owner, Pointer.WorldPosition)) EndEdit();
    }

    protected internal override void Animate()
    {
        sinceKey += DeltaTime;
        Owner.Label.Caret = IsEditing && sinceKey % 1 < 0.6f ? caret : null;
    }
}
