namespace VelvetDuel.Runtime;

/// <summary>
/// Makes its object clickable. A click needs the button pressable at the press and at the release.
/// Switched off it only stops answering; made non-interactable it also shows its disabled look.
/// </summary>
public sealed class Button : Component
{
    private const float Dip = 0.95f;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public Sprite? PressedSprite { get; init; }

    public Sprite? DisabledSprite { get; init; }

    /// <summary>Shrinks a little under the finger.</summary>
    public bool Dips { get; set; } = true;

    public bool IsPressable => IsLive && Interactable;

    internal bool IsHeld { get; set; }

    internal void Click() => Clicked?.Invoke();

    protected override void Attached() => Owner.Require<HitArea>();

    protected override void LiveChanged() => ShowState();

    protected internal override void Animate() => ShowState();

    private void ShowState()
    {
        var pressed = IsHeld && IsPressable;
        Owner.Squeeze = pressed && Dips ? Dip : 1;
        if (PressedSprite is not null || DisabledSprite is not null)
            Owner.Image.Substitute = !Interactable ? DisabledSprite : pressed ? PressedSprite : null;
    }
}
