namespace VelvetDuel.Game.Shell;

/// <summary>A few words over whatever screen is showing. It also tells of trouble with the save.</summary>
public sealed class Notice : Component
{
    private Sequence? showing;
    private string? toldTrouble;

    /// <summary>The plate; its child 1 is the text.</summary>
    public required ScreenObject Plate { get; init; }

    private ScreenObject Words => Plate[1];

    public static void Show(string text, float seconds = 2.5f) => Screens.Find<Notice>().Display(text, seconds);

    protected override void Update()
    {
        if (Engine.Platform.Preferences.Trouble is { } trouble && trouble != toldTrouble) Display(toldTrouble = trouble, 7);
    }

    private void Display(string text, float seconds)
    {
        showing?.Stop();
        Words.Text = text;
        showing = Run(Linger(seconds));
    }

    private IEnumerable<Wait> Linger(float seconds)
    {
        Plate.Show();
        Plate.FadeTo(1, 0.2f);
        yield return Seconds(seconds);

        Plate.FadeTo(0, 0.3f);
        yield return Seconds(0.3f);

        Plate.Hide();
    }
}
