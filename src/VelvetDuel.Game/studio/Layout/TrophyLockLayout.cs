using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The padlock on a category that needs trophies, and the bubble that says how many.</summary>
public static class TrophyLockLayout
{
    /// <summary>Locks a button that so far has only its icon. The hint stands at its right or below it.</summary>
    public static void Lock(ScreenObject button, string what, int trophies, Vector2 hintAt)
    {
        var (width, height) = (button.Size.X, button.Size.Y);
        var (hintScale, tail) = (TrophyLock.HintScaleOn(button), Ui.Picture("Kit/BubbleTail"));
        var needs = $"Needs {trophies} {(trophies == 1 ? "trophy" : "trophies")}";
        button.Unpressable().With(new TrophyLock(trophies)).Holding(
            Ui.Picture("Kit/Rounded", width, height).Named($"{button.Name}_Lock").Tinted(Palette.Night).Faded(0.6f)
                .OnClick(() => Locks.LockClick_fun())
                .Holding(Ui.Icon("Icons/Lock", 60).At(width / 2 - 34, 38 - height / 2)),
            Ui.Picture("Kit/Bubble", 460, 150).Named("Hint").At(hintAt).TrueAtScale(hintScale, hintScale).Scaled(0)
                .Order(StudioLayout.PanelOrder + 1).Holding(
                    hintAt.X > 0 ? tail.Rotated(-90).At(-234, 0) : tail.Rotated(180).At(0, 79),
                    Ui.Icon("Icons/Trophy", 92).At(-160, 0),
                    Ui.Text(what, TextStyles.InkHeading with { Size = 38 }, 320, 50).At(48, 24),
                    Ui.Text(needs, TextStyles.Ink with { Size = 32 }, 320, 44).At(48, -22)));
    }
}
