namespace VelvetDuel.Game.TileMatch;

/// <summary>A dealt cell: its kind, from 1, or <see cref="Empty"/>; its column and row; and its layer entry.</summary>
public readonly record struct Node(int value, MatchPoint index, int layer)
{
    public const int Empty = -1;
}

/// <summary>A column and a row, or the shift of a layer.</summary>
public readonly record struct MatchPoint(float x, float y);

/// <summary>The tiles of one layer that are still on the board.</summary>
public sealed record Pools(List<NodePiece> gameObjects);
