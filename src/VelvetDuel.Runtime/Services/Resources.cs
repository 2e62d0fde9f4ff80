namespace VelvetDuel.Runtime;

/// <summary>The current game's sprites and clips. A missing one is logged and leaves its place empty.</summary>
public static class Resources
{
    public static Sprite? Sprite(string path) => Engine.Current.Platform.Resources.FindSprite(path) ?? Missing<Sprite>(path);

    public static AudioClip? Clip(string name) => Engine.Current.Platform.Resources.FindClip(name) ?? Missing<AudioClip>(name);

    private static T? Missing<T>(string path) where T : class
    {
        Engine.Current.Platform.Log.Error($"Missing {typeof(T).Name}: {path}");
        return null;
    }
}
