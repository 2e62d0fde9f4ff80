using static VelvetDuel.Game.Hub.VersusPart;

namespace VelvetDuel.Game.Hub;

/// <summary>The versus intro. Its handlers are the events of its animation; the last one hands it to the studio.</summary>
public sealed class VSScreen : Component
{
    /// <summary>The name under which the studio finds the intro, to take it apart.</summary>
    public const string ObjectName = "VSSceneObjects";

    public ScreenObject VsObject => Owner;

    private ScreenObject Title => Owner[Heading, Logo];

    private static SoundBank<HubSound> Sounds => Screens.Find<SelectionScene>().SoundsObj;

    public void ShowContestants()
    {
        Show(Owner[Player, Contestant], Profile.PlayerAvatar, Profile.ShortName());
        Show(Owner[Rival, Contestant], Profile.RivalAvatar, GameManager.Instance.RandomChar_Name ?? "");

        static void Show(ScreenObject contestant, Sprite? avatar, string name) =>
            (contestant[Portrait, Avatar].Sprite, contestant[Name].Text) = (avatar, name);
    }

    public void DressFor(string? theme)
    {
        if (TitlePose.Of(theme) is { } pose)
        {
            pose.Apply(Title);
            Title.Animator.Controller = VersusAnimations.Load(pose.Controller);
            Title.Animator.Enabled = false;
        }
        foreach (var (part, path) in Look(theme)) part.SetSprite(path);
        Engine.Sprites.Prefetch(Owner);
    }

    /// <summary>Draws a chosen theme's look ahead: the slash is in sight from the frame of the press that dresses the intro.</summary>
    public void DrawAhead(string? theme)
    {
        foreach (var (part, path) in Look(theme)) Engine.Sprites.Prefetch(part.Image, Resources.Sprite(path));
    }

    /// <summary>The pictures that dress the intro for a theme, and the parts that show them.</summary>
    private IEnumerable<(ScreenObject Part, string Path)> Look(string? theme)
    {
        if (TitlePose.Of(theme) is { } pose) yield return (Owner[Slash], pose.Slash);
        yield return (Owner[Player, Backdrop], $"Obj/VS_BG's/{theme}_Left");
        yield return (Owner[Rival, Backdrop], $"Obj/VS_BG's/{theme}_Right");
        yield return (Title, $"Obj/Titles/{theme}");
    }

    public void ParticlePlay() => Owner[Sparks].Particles.Play();

    public void AnimatorTrue_fun() => Title.Animator.Enabled = true;

    public void VS_Sound1() => Sounds.Play(HubSound.VersusRush);

    public void VS_PlayerCollide() => Sounds.Play(HubSound.VersusCollide);

    public void VS_VSText() => Sounds.Play(HubSound.VersusLetters);

    public void ThemeSound() => Sounds.Play(HubSound.VersusTitle);

    public void LineSound() => Sounds.Play(HubSound.VersusSlash);

    public void LogoAnimation() => Run(HandOver());

    private IEnumerable<Wait> HandOver()
    {
        var match = GameManager.Instance;
        match.Dress_Save = match.Top_Save = match.Bottom_Save = match.MU_Save = null;
        if (TitlePose.Of(match.ThemeName) is { } pose)
        {
            yield return Seconds(pose.Seconds);
            pose.Apply(Title);
            Title.Animator.Remove();
        }
        yield return Seconds(0.08f);

        Screens.Keep(Owner);
        yield return Seconds(0.05f);

        Screens.LoadInBackground(ScreenName.Studio);
    }
}
