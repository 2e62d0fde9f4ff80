namespace VelvetDuel.Game.Shell;

/// <summary>Takes bites: each is a sound and a copy of the screen's mask object.</summary>
public sealed class FinalScene : Component
{
    /// <summary>Takes a bite at a place in the world.</summary>
    public void AddMask(float x, float y)
    {
        if (Screens.Find("eatingsound")?.TryGet<AudioSource>() is not { } sound) return;
        sound.Play();
        if (Screens.Find("DepthMask") is { } mask) Screens.Current.Add(mask.Copy().Rotated(0)).Position = new(x, y);
    }
}
