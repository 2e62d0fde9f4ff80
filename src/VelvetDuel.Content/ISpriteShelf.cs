namespace VelvetDuel.Content;

/// <summary>One family of sprites, found by resource path.</summary>
public interface ISpriteShelf
{
    IEnumerable<string> Paths { get; }

    Sprite? Find(string path);
}
