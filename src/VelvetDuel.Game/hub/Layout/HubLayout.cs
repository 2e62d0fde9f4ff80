namespace VelvetDuel.Game.Hub;

public static class HubLayout
{
    public static ScreenObject Build() =>
        Ui.Group(ScreenName.Hub, Ui.Canvas("Canvas", 0, Ui.Picture("Scenes/Hub")), Music.NewHolder()).With(new SoundsOnOff_Script());
}
