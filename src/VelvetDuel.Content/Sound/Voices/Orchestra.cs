/*
 * Maps voice names to ready-made instruments, each a general synthesis class given its own
 * numbers. Find hands out the instance from the table, so notes that name the same voice share one
 * object, and Play must keep its working state in locals. String computes the overtone lists for
 * the plucked voices while the table is being built.
 */
namespace VelvetDuel.Content;

/// <summary>Every voice that a score can ask for, by name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Struck voices without a Release ring for their own time whatever the note's length, while
    /// vibes, pluck and bass are damped when it ends. Drums without a Skin keep its default level
    /// of 0, so only their noise sounds. For pluck, harmonic 16 lasts 2.2 / 8 = 0.275 s, and
    /// harmonic 6 nearly vanishes because 6 * 0.17 is close to a whole number.
    /// </summary>
    private static readonly Dictionary<string, IVoice> Voices = new()
    {
        ["bell"] = new StruckVoice(
            new(1, 1, 1.9), new(1.003, 0.25, 1.6), new(2, 0.25, 1.1), new(3, 0.1, 0.6),
            new(5.4, 0.12, 0.2), new(8.9, 0.05, 0.07)),
        ["glass"] = new StruckVoice(new(1, 1, 1.3), new(1.006, 0.5, 1.3), new(2.76, 0.12, 0.35)) { Attack = 0.003 },
        ["coin"] = new StruckVoice(
            new(1, 1, 0.5), new(1.51, 0.45, 0.3), new(2.32, 0.6, 0.3), new(2.35, 0.4, 0.22), new(3.71, 0.5, 0.12)),
        ["marimba"] = new StruckVoice(new(1, 1, 0.75), new(3.99, 0.38, 0.18), new(9.9, 0.14, 0.05), new(0.62, 0.15, 0.025)),
        ["vibes"] = new StruckVoice(
            new(1, 1, 3.6), new(1.007, 0.16, 3.6), new(2, 0.08, 1.5), new(4, 0.3, 0.9), new(10, 0.07, 0.15))
        { Attack = 0.002, Release = 0.22 },
        ["wood"] = new StruckVoice(new(1, 1, 0.09), new(1.58, 0.4, 0.04), new(2.6, 0.35, 0.03), new(4.3, 0.2, 0.015)),
        ["pluck"] = new StruckVoice(String(harmonics: 16, seconds: 2.2, pluckedAt: 0.17, dullness: 1.3))
        { Attack = 0.002, Release = 0.08 },
        ["bass"] = new StruckVoice(String(harmonics: 12, seconds: 1.9, pluckedAt: 0.21, dullness: 1.45))
        { Attack = 0.005, Release = 0.04 },

        ["keys"] = new ElectricPiano(),
        ["flute"] = new Flute(),
        ["pad"] = new Ensemble(Attack: 0.35, Release: 0.5, Brightness: 3),
        ["strings"] = new Ensemble(Attack: 0.06, Release: 0.2, Brightness: 5),
        ["brass"] = new Ensemble(Attack: 0.02, Release: 0.08, Brightness: 5),

        ["bubble"] = new Bubble(),
        ["swish"] = new Sweep(Crest: 0.4, Resonance: 1.6),
        ["riser"] = new Sweep(Crest: 0.88, Resonance: 2.2),
        ["cloth"] = new Sweep(Crest: 0.25, Resonance: 0.7),

        ["kick"] = new Drum { Skin = (52, 3, 0.3), Bend = 2, Rattle = (1800, 0.9, 0.03) },
        ["snare"] = new Drum { Skin = (185, 0.16, 0.13), Bend = 0.3, Rattle = (2600, 0.6, 0.28), Attack = 0.004 },
        ["rim"] = new Drum { Skin = (440, 0.7, 0.06), Rattle = (1750, 2.2, 0.06) },
        ["hat"] = new Drum { Rattle = (9000, 1.6, 0.08) },
        ["openhat"] = new Drum { Rattle = (8500, 1.6, 0.34), Attack = 0.003 },
        ["shaker"] = new Drum { Rattle = (6200, 1.4, 0.13), Attack = 0.018 },
        ["cymbal"] = new Drum { Rattle = (6500, 0.9, 2.2), Attack = 0.006 },
    };

    /// <summary>
    /// Names match by exact case, so "Bell" is refused; the message lists the valid ones.
    /// </summary>
    public static IVoice Find(string name) =>
        Voices.GetValueOrDefault(name)
        ?? throw new FormatException($"there is no voice '{name}'; choose from {string.Join(", ", Voices.Keys)}");

    // The place where a string is plucked decides which harmonics it has, and the higher ones die first.
    private static Overtone[] String(int harmonics, double seconds, double pluckedAt, double dullness) =>
    [
        .. Enumerable.Range(1, harmonics).Select(n =>
            new Overtone(n, Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, dullness), seconds / Math.Pow(n, 0.75))),
    ];
}
