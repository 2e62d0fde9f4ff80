namespace VelvetDuel.Game.Shell;

/// <summary>A flip-book on its object's image. Removing it leaves the frame that was showing.</summary>
public sealed class BlinkAnimation : Component
{
    public required IReadOnlyList<Sprite?> animArray { get; init; }

    /// <summary>Seconds that each frame stays.</summary>
    public float time { get; init; } = 0.5f;

    public bool loop { get; set; }

    /// <summary>Starts another forward pass, beside any that is running.</summary>
    public void statCardAnimation() => Run(waitforAnim());

    /// <summary>Plays the frames backward, once, on the object of that name.</summary>
    public void repeatAnimation(string name) => Run(repeatAnimation2(name));

    protected override void Start() => statCardAnimation();

    private IEnumerable<Wait> waitforAnim()
    {
        do
        {
            foreach (var frame in animArray)
            {
                yield return Seconds(time);
                if (Owner.TryGet<Image>() is not { } image) yield break;
                image.Sprite = frame;
            }
        }
        while (loop && animArray.Count > 0);
    }

    private IEnumerable<Wait> repeatAnimation2(string name)
    {
        foreach (var frame in animArray.Reverse())
        {
            yield return Seconds(time);
            if (Screens.Find(name)?.TryGet<Image>() is not { } image) yield break;
            image.Sprite = frame;
        }
    }
}
