namespace VelvetDuel.Content;

/// <summary>What an entry puts in a slot: a colour, and perhaps a fabric woven in that colour.</summary>
internal sealed record Dye(Tones Tones, Fabric? Fabric = null);
