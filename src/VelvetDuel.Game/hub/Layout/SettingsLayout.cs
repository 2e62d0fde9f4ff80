/*
 * Builds the settings pop-up, whose switches and buttons call PUSelection when pressed, apart from
 * the privacy button, which calls a Helper attached to the pop-up. Build returns the group of
 * switches separately so that the controller can reach the rows.
 */
using static VelvetDuel.Game.Hub.HubLayout;

namespace VelvetDuel.Game.Hub;

/// <summary>The settings pop-up: three switches and the game's links.</summary>
public sealed record SettingsLayout(ScreenObject PopUp, ScreenObject Rows)
{
    public static SettingsLayout Build()
    {
        // Made first because the privacy button binds to this instance's method, and the same
        // instance is then attached to the pop-up.
        var helper = new Helper();
        var popUp = Ui.PopUp("SoundPanel", 900, 1180,
            Ui.Ribbon("Settings", 600).At(0, 570),
            Ui.CloseButton("CloseSettings", () => PopUps.SettingClose_Btn()).At(400, 550),
            Ui.Group("SettingsPanel",
                Ui.Picture("Kit/Well", 770, 490),
                Switch("Vibration", () => PopUps.VibrationSetting_fun()).At(230, 150),
                Switch("Sound", () => PopUps.SoundsSetting_fun()).At(230, 0),
                Switch("Music", () => PopUps.MusicSetting_fun()).At(230, -150)).At(0, 220).As(out var rows),
            Ui.Button("Rate us", "Glyphs/Star", Tone.Berry, 600, 116, () => PopUps.RateUs()).At(0, -130),
            Ui.Button("More games", "Glyphs/Games", Tone.Plum, 600, 116, () => PopUps.MoreGames_Btn()).At(0, -275),
            Ui.Button("Privacy policy", "Glyphs/Shield", Tone.Plum, 600, 116, helper.CallBackPolicyLink).At(0, -420));
        return new(popUp.With(helper).Scaled(0), rows);
    }

    /// <summary>
    /// A new switch looks on: the knob stands at the right with KnobOn showing and KnobOff hidden.
    /// Showing a setting as off means changing both the knob's place and its pictures.
    /// </summary>
    private static ScreenObject Switch(string name, Action flip) =>
        Ui.Picture("Kit/SwitchTrack").Named($"{name}Switch").OnClick(flip).Holding(
                Ui.Icon($"Glyphs/{name}", 84).Tinted(Palette.Plum).At(-520, 0),
                Ui.Text(name, TextStyles.InkHeading with { Align = SkiaSharp.SKTextAlign.Left }, 300, 70).At(-300, 0),
                Ui.Group("Knob", Ui.Picture("Kit/KnobOff").Hidden(), Ui.Picture("Kit/KnobOn")).At(58.1f, 0))
            .Set(row => row.Button.Dips = false);
}
