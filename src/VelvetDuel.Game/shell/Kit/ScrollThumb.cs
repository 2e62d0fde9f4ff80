namespace VelvetDuel.Game.Shell;

/// <summary>Runs along its track as a list scrolls, <paramref name="travel"/> from the list's one end to its other.</summary>
internal sealed class ScrollThumb(ScrollView list, Vector2 travel) : Component
{
    protected override void Animate() => Owner.LocalPosition = (Math.Clamp(list.Position, 0, 1) - 0.5f) * travel;
}
