using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Painting;

/// <summary>A make-up tool, whose object stands at its tip. It tilts and sparkles in the hand, then slides home.</summary>
public sealed class Draggable(MakeupKind kind) : Component, IDragHandler
{
    private const float TiltSeconds = 0.3f;

    private readonly (float InHand, float AtRest) tilt = kind switch
    {
        MakeupKind.Lipstick => (16, -1.472f),
        MakeupKind.EyeShade => (16, 0),
        MakeupKind.Eyelash => (25, 0),
        _ => (23, 0),
    };

    /// <summary>The tip's screen point during a drag.</summary>
    private Vector2 vec;

    /// <summary>What is seen of the tool, and what it is picked up by.</summary>
    public required ScreenObject Picture { get; init; }

    /// <summary>Says how to use the tool, until it has been picked up.</summary>
    public required ScreenObject Hint { get; init; }

    public required ParticleEffect Particles { get; init; }

    /// <summary>Its place of rest.</summary>
    public required Vector2 pos { get; init; }

    /// <summary>The brush sound.</summary>
    public required AudioSource sound { get; init; }

    /// <summary>Only then does it paint: not on its way home, nor while its panel slides.</summary>
    public bool IsDragged { get; private set; }

    private bool HoldsEyes => kind is MakeupKind.EyeShade or MakeupKind.Eyelash;

    void IDragHandler.BeginDrag()
    {
        IsDragged = true;
        Particles.Play();
        Hint.FadeTo(0, 0.15f);

        // A tool that is caught on its way home stops there.
        Owner.MoveLocal(Owner.LocalPosition, 0);
        Owner.RotateTo(tilt.InHand, TiltSeconds);
        vec = Stage.ToScreen(Owner.Position);
        if (!HoldsEyes) return;
        GamePlay.BlinkHelper = false;
        GamePlay.HoldEyes(closed: kind == MakeupKind.EyeShade);
    }

    void IDragHandler.Drag(Vector2 movement) => Owner.Position = Stage.ToWorld(vec += movement);

    void IDragHandler.EndDrag()
    {
        IsDragged = false;
        Particles.Stop();
        sound.Stop();
        Owner.MoveLocal(pos, 0.4f);
        Owner.RotateTo(tilt.AtRest, TiltSeconds);
        if (!HoldsEyes) return;
        GamePlay.BlinkHelper = true;
        GamePlay.ResumeBlinking();
    }
}
