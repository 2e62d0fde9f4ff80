namespace VelvetDuel.Runtime;

/// <summary>Where a game's sprites and clips come from. Safe to call from any thread.</summary>
public interface IResourceSource
{
    Sprite? FindSprite(string path);

    AudioClip? FindClip(string name);
}
