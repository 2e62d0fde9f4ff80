namespace VelvetDuel.Content;

/// <summary>The clips written in a folder's .score files. The files are read when the first clip is asked for.</summary>
public sealed class SoundFolder(string folder)
{
    private readonly Lazy<Dictionary<string, AudioClip>> clips = new(() => Read(folder));

    public IEnumerable<string> Names => clips.Value.Keys;

    public AudioClip? Find(string name) => clips.Value.GetValueOrDefault(name);

    private static Dictionary<string, AudioClip> Read(string folder)
    {
        Dictionary<string, Score> scores = [];
        foreach (var file in Directory.EnumerateFiles(folder, "*.score").Order(StringComparer.Ordinal))
            new ScoreReader(scores).Read(file);

        return scores.Values.ToDictionary(
            score => score.Name,
            score => new AudioClip(score.Name, (float)score.Seconds, () => Mixdown.Render(score)));
    }
}
