namespace VelvetDuel.Game.Hub;

// The settings pop-up and its three switches.
public sealed partial class PUSelection
{
    private const float KnobTravel = 58.1f;

    /// <summary>The knob is a child of its row, and its two looks are children of the knob.</summary>
    private const int Knob = 2, OffLook = 0, OnLook = 1;

    private static readonly Switch VibrationSwitch = new(1, AudioSetting.Vibration, new("CheckOnce1"));
    private static readonly Switch SoundSwitch = new(2, AudioSetting.Sound, new("CheckOnce"));
    private static readonly Switch MusicSwitch = new(3, AudioSetting.Music, new("CheckOnce3"));

    /// <summary>The settings pop-up, closed at scale 0.</summary>
    public required ScreenObject SoundPanel { get; init; }

    /// <summary>Holds the switches' rows.</summary>
    public required ScreenObject SettingsPanel { get; init; }

    public void Setting_Btn()
    {
        Sound2_Obj.Play(HubPopUpSound.SettingsOpen);
        Setting_DM.Show();
        SoundPanel.ScaleTo(1, 0.8f, Ease.OutBack);
    }

    public void SettingClose_Btn()
    {
        SoundPanel.ScaleTo(0, 0.64f, Ease.InBack);
        Run(SettingClose_Wait());
    }

    /// <summary>Puts the knobs where the save says.</summary>
    public void SetValue_fun()
    {
        foreach (var row in (Switch[])[VibrationSwitch, SoundSwitch, MusicSwitch])
            if (row.Setting.IsOn || row.Setting.IsOff) MoveKnob(row, 0);
    }

    public void VibrationSetting_fun() => Flip(VibrationSwitch);

    public void SoundsSetting_fun()
    {
        if (Flip(SoundSwitch)) Screens.Find<SoundsOnOff_Script>().Sounds_fun();
    }

    public void MusicSetting_fun()
    {
        if (Flip(MusicSwitch)) Music.ApplySetting(Music.Hub);
    }

    private bool Flip(Switch row)
    {
        var (state, flag) = row.Setting;
        // The first run writes the flag as 1 with the setting on; from the first press on, 1 means off.
        if (row.PressedOnce.Value == 0) (row.PressedOnce.Value, flag.Value) = (1, 0);
        Sound2_Obj.Play(HubPopUpSound.Switch);
        if (flag.Value is not (0 or 1)) return false;

        (flag.Value, state.Value) = flag.Value == 0 ? (1, AudioSetting.Off) : (0, AudioSetting.On);
        MoveKnob(row, 0.35f);
        return true;
    }

    private void MoveKnob(Switch row, float seconds)
    {
        var (knob, on) = (SettingsPanel[row.Index, Knob], row.Setting.IsOn);
        knob.MoveLocalX(on ? KnobTravel : -KnobTravel, seconds, Ease.Linear);
        (knob[OffLook].Active, knob[OnLook].Active) = (!on, on);
    }

    private IEnumerable<Wait> SettingClose_Wait()
    {
        yield return Seconds(0.15f);
        Sound2_Obj.Play(HubPopUpSound.SettingsClose);
        yield return Seconds(0.5f);
        Setting_DM.Hide();
    }

    private sealed record Switch(int Index, AudioSetting Setting, SavedInt PressedOnce);
}
