namespace VelvetDuel.Game.Shell;

/// <summary>One switch of the settings.</summary>
/// <param name="State">"on" or "off": what the game goes by.</param>
/// <param name="Flag">The switch's own toggle; after its first press, 1 means off.</param>
public sealed record AudioSetting(SavedText State, SavedInt Flag)
{
    public const string On = "on";
    public const string Off = "off";

    public static readonly AudioSetting Sound = new(new("SoundState"), new("Sound"));
    public static readonly AudioSetting Music = new(new("MusicState"), new("Music"));

    // The flag's misspelt key is part of the save's format.
    public static readonly AudioSetting Vibration = new(new("VibrationState"), new("Vibartion"));

    public bool IsOn => State.Value == On;

    public bool IsOff => State.Value == Off;
}
