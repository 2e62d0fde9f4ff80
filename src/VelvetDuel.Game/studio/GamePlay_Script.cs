using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Studio;

/// <summary>The studio's controller. This file has what all its features share, and the arrival from the versus intro.</summary>
public sealed partial class GamePlay_Script : Component
{
    private static readonly SavedInt CardRandom = new("CardRandom");

    /// <summary>The player's model.</summary>
    public required Figure Figure { get; init; }

    /// <summary>The parent of the model's layers.</summary>
    public ScreenObject Char => Figure.Root;

    public required SoundBank<StudioSound> SoundsObject { get; init; }

    /// <summary>Its children are the <see cref="StudioEffect"/>s.</summary>
    public required ScreenObject ParticlesObj { get; init; }

    public required Canvas PanelCanvas { get; init; }

    public required Canvas TopCanvas { get; init; }

    /// <summary>The start card; its child 0 shows the task.</summary>
    public required ScreenObject StartPu { get; init; }

    /// <summary>The dim behind the start card.</summary>
    public required ScreenObject Dim { get; init; }

    /// <summary>Unseen, it takes every press while the player arrives or changes mode, and once the look is submitted.</summary>
    public required ScreenObject Shield { get; init; }

    public required ScreenObject TrophyBar { get; init; }

    /// <summary>The view in which make-up is tried on.</summary>
    public required MaskedView MaskedView { get; init; }

    /// <summary>The eyes follow the blink with their normal sorting orders.</summary>
    public bool BlinkHelper { get; set; } = true;

    /// <summary>The eyes follow the blink with a winner's sorting orders.</summary>
    public bool Blinkhelper_2 { get; set; }

    private static string? ThemeName => GameManager.Instance.ThemeName;

    public void CardsRandom_fun() =>
        StartPu[0].SetSprite($"PopUp_Card/Card_{ThemeName}/{ThemeName}_{Random.NextUnlike(1, 4, CardRandom)}");

    /// <summary>Fills the contest's name plates, and sets the range of the backdrop draw.</summary>
    public void SetCond_fun()
    {
        var board = Screens.Find<RandomChar>().ScoringObj;
        Fill(plate: board[0], Profile.PlayerAvatar, Profile.ShortName());
        Fill(plate: board[1], Profile.RivalAvatar, GameManager.Instance.RandomChar_Name ?? "");
        BgNo_Val = Backdrops.Count(ThemeName) + 1;

        static void Fill(ScreenObject plate, Sprite? avatar, string name) => (plate[0, 0].Sprite, plate[1].Text) = (avatar, name);
    }

    protected override void Start() => Run(Arrive());

    private IEnumerable<Wait> Arrive()
    {
        Pointer.MultiTouch = false;
        TrophyBar[1].Number = Profile.Trophies.Value;
        ContainerVal();
        CardsRandom_fun();
        SetCond_fun();
        RandomBg_fun();

        // A studio opened on its own has no intro to take apart, and keeps the same timing.
        var intro = Screens.Find(VSScreen.ObjectName);
        intro?.TryGet<VSScreen>()?.Remove();
        intro?.TryGet<Animator>()?.Remove();
        yield return Seconds(0.45f);
        intro?[VersusPart.Heading, VersusPart.Logo].Image.Enabled = false;
        intro?[VersusPart.Heading, VersusPart.Glow].ScaleTo(0, 0.35f, Ease.Linear);
        yield return Seconds(0.1f);
        intro?[VersusPart.Slash].Hide();
        foreach (var letter in intro?[VersusPart.Letters].Children ?? []) letter.FadeTo(0, 0.3f);
        yield return Seconds(0.3f);
        intro?[VersusPart.Player].MoveLocal(new(12.42f, 27.26f), 0.7f, Ease.Linear);
        intro?[VersusPart.Rival].MoveLocal(new(-12.42f, -27.26f), 0.7f, Ease.Linear);
        yield return Seconds(0.52f);
        Music.Hub?.Stop();
        Music.Hub?.Owner.Hide();
        yield return Seconds(0.05f);
        Music.ApplySetting(Music.Studio);
        Screens.Find<SoundsOnOff_Script>().Call_fun();
        yield return Seconds(0.23f);
        if (intro is not null) Engine.Sprites.LetGo(intro);
        intro?.Destroy();
        Shield.Hide();
        Dim.Show();
        StartPu.Animator.Enabled = true;
    }
}

/// <summary>The children of <see cref="GamePlay_Script.ParticlesObj"/>.</summary>
public enum StudioEffect { Dress, Garment, ConfettiCannons, ConfettiRain, Adornment, Trinket }

/// <summary>The dimmed screen with a framed window onto the model's face, shown while make-up is tried on.</summary>
/// <param name="ObjectMasking">Child 0 is a copy of the backdrop; child 1 is the frame, which is also the sprite mask.</param>
public sealed record MaskedView(ScreenObject DimSM, ScreenObject WhiteScreen, ScreenObject ObjectMasking)
{
    public ScreenObject Backdrop => ObjectMasking[0];

    public ScreenObject Frame => ObjectMasking[1];
}
