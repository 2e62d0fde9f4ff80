namespace VelvetDuel.Game.Hub;

/// <summary>Names the parts of the board on which a match is set up.</summary>
public sealed class MatchBoard : Component
{
    public const string PressedStart = "Obj/Start_Grey";

    public static readonly Vector2 StartButtonScale = new(1.281215f, 1.197658f);

    public ScreenObject Backdrop => Owner[0];

    public ScreenObject Contestants => Owner[2];

    public ScreenObject PlayerAvatar => Contestants[0];

    public ScreenObject PlayerName => PlayerAvatar[0];

    public ScreenObject RivalAvatar => Contestants[1];

    public ScreenObject RivalName => RivalAvatar[0];

    public ScreenObject Themes => Owner[3];

    public ScreenObject StartButton => Owner[4];

    /// <summary>A timed sequence: the start button pops in, and then can be pressed.</summary>
    public IEnumerable<Wait> OfferStart()
    {
        StartButton.Show();
        StartButton.ScaleTo(StartButtonScale, 0.5f, Ease.OutBack);
        // It turns grey in the frame that it is pressed.
        Engine.Sprites.Prefetch(StartButton.Image, Resources.Sprite(PressedStart));
        yield return Seconds(0.5f);
        StartButton.Button.Enabled = true;
    }
}
