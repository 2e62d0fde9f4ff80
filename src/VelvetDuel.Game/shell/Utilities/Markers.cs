namespace VelvetDuel.Game.Shell;

// Components that only mark an object, or give a screen a handler to bind. None of them changes the game.

/// <summary>Marks a button; <see cref="Helper.AddScaleBtn"/> adds it.</summary>
public sealed class ScaleBtnEffect : Component;

public sealed class LeftArrowEffect : Component;

public sealed class RightArrow : Component;

public sealed class DownArrowEffect : Component;

public sealed class DownArrowEffect1 : Component;

/// <summary>Marks a group as one that fades.</summary>
public sealed class FadeInFadeOut : Component
{
    public float fadeInDelay { get; init; }

    public FadeGroup? canvasGroup { get; init; }

    public void UI_FadeIn_Event() { }

    public void UI_FadeOut_Event() { }
}

#pragma warning disable CS8981 // The compiler would keep lower-case names for future keywords.
/// <summary>Marks the button of a daily reward panel.</summary>
public sealed class check : Component
#pragma warning restore CS8981
{
    public ScreenObject? DailyRewardPanel { get; init; }

    public void click() { }
}
