namespace VelvetDuel.Game.Shell;

/// <summary>The two pieces of music, and the holder in which the hub's piece outlives the hub.</summary>
public static class Music
{
    public const string HolderName = "MainSound_Obj";
    public const string HubName = "BG_Sound1";
    public const string StudioName = "BG_Sound2";

    public static ScreenObject? Holder => Find(HolderName);

    /// <summary>The hub's music, unless the studio has hidden it.</summary>
    public static AudioSource? Hub => Find(HubName)?.Sound;

    public static AudioSource? Studio => Find(StudioName)?.Sound;

    public static ScreenObject NewHolder() => new ScreenObject(HolderName, NewPiece(HubName)).With(new BgSoundScript());

    public static ScreenObject NewPiece(string name) =>
        AudioSource.Object(name, loop: true).Set(piece => piece.Sound.IgnoreListenerPause = true);

    /// <summary>Brings the hub's music back, if music is on.</summary>
    public static void ResumeHub()
    {
        if (!AudioSetting.Music.IsOn || Holder is not { } holder) return;
        foreach (var piece in holder.Children) piece.Show();
        Hub?.PlayIfSilent();
    }

    /// <summary>Starts or stops a piece as the music setting says.</summary>
    public static void ApplySetting(AudioSource? piece)
    {
        if (AudioSetting.Music.IsOff) piece?.Stop();
        else if (AudioSetting.Music.IsOn) piece?.PlayIfSilent();
    }

    private static ScreenObject? Find(string name) => Engine.Current.Screens.Find(name);
}

/// <summary>Keeps the music holder across screens and starts the hub's music.</summary>
public sealed class BgSoundScript : Component
{
    protected override void Start()
    {
        Screens.Keep(Owner);
        Music.ApplySetting(Music.Hub);
    }
}

/// <summary>Keeps its object across screens.</summary>
public sealed class DontDestroy : Component
{
    protected override void Created() => Screens.Keep(Owner);
}
