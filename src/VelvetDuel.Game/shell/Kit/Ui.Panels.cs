namespace VelvetDuel.Game.Shell;

public static partial class Ui
{
    /// <summary>The ornate frame of a pop-up. Its contents keep 60 clear of the edge.</summary>
    public static ScreenObject PopUp(string name, float width, float height, params IEnumerable<ScreenObject> children) =>
        Picture("Kit/Frame", width, height).Named(name).Blocking().Holding(children);

    /// <summary>
    /// A pop-up that says one thing: a heading (child 0), a picture with words (child 1), and its answers side by side.
    /// </summary>
    public static ScreenObject Message(string name, string heading, string picture, string text, params ScreenObject[] answers) =>
        PopUp(name, 860, 740,
                Ribbon(heading, 660).At(0, 350),
                Group("Body", Icon(picture, 220).At(0, 150), Text(text, TextStyles.Ink with { Size = 44 }, 700, 170).At(0, -55)))
            .Holding(answers.Select((answer, index) => answer.At((index - (answers.Length - 1) / 2f) * 370, -230)));

    /// <summary>A heading on a banner, for the top edge of a pop-up.</summary>
    public static ScreenObject Ribbon(string heading, float width) =>
        Picture("Kit/Ribbon", width, 150).Holding(Text(heading, TextStyles.On(Tone.Berry, 58), width - 190, 80).At(0, 12));

    /// <summary>A track whose child 0 is its fill, empty at first.</summary>
    public static ScreenObject Bar(string name, float width, float height, Tone tone = Tone.Gold) =>
        Picture("Kit/BarTrack", width, height).Named(name)
            .Holding(Picture($"Kit/Bar{tone}", width - 12, height - 12).Set(fill => fill.Image.Fill = 0));

    /// <summary>A round gold frame whose child 0 shows an avatar.</summary>
    public static ScreenObject Portrait(string name, float size) =>
        Picture("Kit/Ring", size, size).Named(name).Holding(Avatar(size * 0.85f));

    /// <summary>A picture cut to a circle.</summary>
    public static ScreenObject Avatar(float size, string? path = null) =>
        Picture(path, size, size).Named("Avatar").Set(avatar => avatar.Image.CornerRadius = size);

    /// <summary>A pill with an icon (child 0) and a number (child 1).</summary>
    public static ScreenObject Counter(string name, string icon, float width, float roomAtEnd = 0) =>
        Picture("Kit/Pill", width, 80).Named(name).Holding(
            Icon(icon, 92).At(22 - width / 2, 2),
            Text("0", TextStyles.Number, width - 96 - roomAtEnd, 52).At(24 - roomAtEnd / 2, 1));

    /// <summary>
    /// A counter that <see cref="Wallet"/> keeps up to date. With a way to the store, child 2 is the button for it.
    /// </summary>
    public static ScreenObject WalletBar(Currency currency, Action? openStore = null, float width = 290)
    {
        var bar = Counter($"{currency}Bar", currency.Icon(), width, openStore is null ? 0 : 44);
        bar[1].Add(new BalanceLabel(currency));
        if (openStore is not null)
            bar.Add(RoundButton("Plus", Tone.Green, 88, openStore).Named($"More{currency}").At(width / 2 - 26, -2));
        return bar;
    }

    /// <summary>A tag with a plate (child 0), the price in digits (child 1) and the currency's icon (child 2/0).</summary>
    public static ScreenObject PriceTag(Currency currency, int amount) =>
        Group("PriceTag",
            Picture("Kit/Tag", 146, 52),
            Text($"{amount}", TextStyles.Number with { Size = 30 }, 88, 40).At(18, 0),
            Group("Currency", Icon(currency.Icon(), 54)).At(-50, 2));
}
