namespace VelvetDuel.Content;

/// <summary>A fault in a file under content/, told so that an artist can find it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause);
