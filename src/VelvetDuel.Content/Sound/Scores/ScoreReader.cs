/*
 * Carries out a score file line by line, the first word choosing the command, and adds each clip
 * to the given dictionary. A clip or loop line sets the current score and tempo, a track line the
 * current track, and play, at and bar append notes to that track, so they must come in this order.
 * Chords and phrases outlive the clip they were named in, because one Notation serves the whole
 * reader.
 */
namespace VelvetDuel.Content;

/// <summary>Reads the clips of one .score file. The language is described in docs/sound.md.</summary>
internal sealed class ScoreReader(Dictionary<string, Score> scores)
{
    private readonly Notation notation = new();
    private Score? score;
    private Track? track;
    private double secondsPerBeat;
    /// <summary>
    /// Where the next play line begins, in beats from the start of the clip.
    /// </summary>
    private double beat;

    public void Read(string file)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                // A # opens a comment only at the start of a word, so F#4 survives.
                Obey([.. words.TakeWhile(word => !word.StartsWith('#'))]);
            }
            catch (FormatException fault)
            {
                throw new ContentException(file, $"line {index + 1}: {fault.Message}", fault);
            }
        }
    }

    private void Obey(string[] words)
    {
        switch (words)
        {
            case []: break;
            case ["clip" or "loop", var name, .. var settings]: BeginClip(name, words[0] == "loop", settings); break;
            case ["track", var voice, .. var settings]: BeginTrack(voice, settings); break;
            case ["chord", var name, .. var notes]: notation.NameChord(name, notes); break;
            case ["phrase", var name, .. var notes]: notation.NamePhrase(name, notes); break;
            case ["play", .. var notes]: Play(beat, notes); break;
            case ["at", var start, .. var notes]: Play(Notation.Number(start), notes); break;
            // Bars count from 1: bar 3 starts at beat 8.
            case ["bar", var bar, .. var notes]: Play((Notation.Number(bar) - 1) * Notation.BeatsPerBar, notes); break;
            default: throw new FormatException("expected clip, loop, track, chord, phrase, play, at or bar, and its words");
        }
    }

    private void BeginClip(string name, bool loops, string[] words)
    {
        var settings = new Settings(words, "seconds", "bars", "tempo", "loudness", "room");
        secondsPerBeat = 60 / (settings.Positive("tempo") ?? 60);
        // Given both, seconds wins. Otherwise 8 bars at tempo 120 last 8 * 4 * 0.5 = 16 seconds.
        var seconds = settings.Positive("seconds")
            ?? settings.Positive("bars") * Notation.BeatsPerBar * secondsPerBeat
            ?? throw new FormatException("a clip needs seconds= or bars=");

        // Notes that follow a new clip without a track are refused instead of landing in the
        // previous clip.
        track = null;
        score = new Score(name, seconds)
        {
            Loops = loops,
            Loudness = settings.Number("loudness") ?? (loops ? -20 : -15),
            Room = settings.Positive("room") ?? Math.Min(seconds, 1.5),
        };
        // The score is added while still empty; later lines fill the same object.
        if (!scores.TryAdd(name, score)) throw new FormatException($"there is already a clip '{name}'");
    }

    private void BeginTrack(string voice, string[] words)
    {
        if (score is null) throw new FormatException("a track needs a clip above it");
        var settings = new Settings(words, "gain", "pan", "spread", "strum", "reverb");
        beat = 0;
        track = new Track(
            Orchestra.Find(voice),
            Gain: Signal.FromDecibels(settings.Number("gain") ?? 0),
            Pan: settings.Number("pan") ?? 0,
            Spread: settings.Number("spread") ?? 0,
            Strum: settings.Positive("strum") ?? 0,
            Reverb: settings.Number("reverb") ?? 0.2);
        score.Tracks.Add(track);
    }

    private void Play(double from, string[] words)
    {
        if (score is null || track is null) throw new FormatException("notes need a track above them");
        // The lines at and bar move the beat too, so a play after them carries on from their last
        // step.
        beat = from;
        foreach (var step in notation.Read(words))
        {
            var start = beat * secondsPerBeat;
            beat += step.Beats;
            // A rest moves the beat but adds no note, and may lie outside the clip.
            if (step.Pitches.Length == 0) continue;
            // Only the start is checked. A note may ring past the end, where the mix cuts it off
            // or, in a loop, wraps it to the beginning.
            if (start < 0 || Signal.Frames(start) >= score.Frames) throw new FormatException("a note starts outside the clip");
            track.Notes.Add(new Note(start, step.Beats * secondsPerBeat, step.Pitches, step.Glide, step.Strength));
        }
    }
}
