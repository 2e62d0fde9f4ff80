namespace VelvetDuel.Content;

/// <summary>The two things a player pays with.</summary>
public enum Currency { Cash, Gems }

/// <summary>What a premium item costs.</summary>
public readonly record struct Price(int Amount, Currency Currency);
