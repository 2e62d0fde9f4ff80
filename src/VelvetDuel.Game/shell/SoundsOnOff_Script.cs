namespace VelvetDuel.Game.Shell;

/// <summary>Applies the saved sound and music settings to the current screen.</summary>
public sealed class SoundsOnOff_Script : Component
{
    private static AudioSource? MusicSource => Music.Hub ?? Music.Studio;

    public void Call_fun()
    {
        Sounds_fun();
        Music_fun();
    }

    /// <summary>Sound off pauses the listener, which silences everything but the music.</summary>
    public void Sounds_fun()
    {
        var sound = AudioSetting.Sound;
        if (!sound.IsOn && !sound.IsOff) return;
        Engine.Listener.Paused = sound.IsOff;
        MusicSource?.IgnoreListenerPause = true;
    }

    public void Music_fun() => Music.ApplySetting(MusicSource);
}
