namespace VelvetDuel.Game.Shell;

/// <summary>Turns its object once, when it starts.</summary>
public abstract class Tilt : Component
{
    /// <summary>Counter-clockwise.</summary>
    protected virtual float Degrees => 5;

    protected override void Start() => Owner.Rotation += Degrees;
}

/// <summary>Gives a button a slight tilt.</summary>
public sealed class ButtonEffect : Tilt;

/// <summary>Gives any object a slight tilt.</summary>
public sealed class Rotation : Tilt;

/// <summary>Tilts its object clockwise, by an angle of the screen's choosing.</summary>
public sealed class Rotstion : Tilt
{
    /// <summary>Degrees.</summary>
    public float rotationvalue { get; init; }

    /// <summary>The tilt is made at once, whatever this says.</summary>
    public float time { get; init; } = 0.5f;

    protected override float Degrees => -rotationvalue;
}
