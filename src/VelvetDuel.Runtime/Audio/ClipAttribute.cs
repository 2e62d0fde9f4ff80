namespace VelvetDuel.Runtime;

/// <summary>Names the clip that one member of a sound bank's enumeration plays.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClipAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The sound repeats until it is stopped.</summary>
    public bool Loop { get; init; }
}
