namespace VelvetDuel.Game.Shell;

/// <summary>Stirs an object through its frames on a timer, with a wobble after each; then it can make way for another.</summary>
public sealed class BowlMixingAnimation : Component
{
    private const float OffScreenX = 20;

    private Sequence? timer;

    public required IReadOnlyList<Sprite?> animArray { get; init; }

    /// <summary>Seconds from one frame to the next.</summary>
    public required float waitInSeconds { get; init; }

    /// <summary>The name of the object that shows the frames.</summary>
    public required string NameOfSprite { get; init; }

    /// <summary>The number of frames.</summary>
    public int limit => animArray.Count;

    /// <summary>The number of frames shown so far.</summary>
    public int counterOfLimit { get; private set; }

    /// <summary>Whether the timer may be started.</summary>
    public bool Flag { get; private set; } = true;

    private Image? Bowl => Screens.Find(NameOfSprite)?.TryGet<Image>();

    /// <summary>Fades the object in and goes on from the next unshown frame.</summary>
    public void StartAnimation()
    {
        if (!Flag) return;
        timer ??= Run(Stir());
        if (Bowl is not { } bowl) return;
        bowl.Owner.FadeTo(1, 0.5f);
        Flag = false;
    }

    public void StopAnimation()
    {
        timer?.Stop();
        (timer, Flag) = (null, true);
    }

    /// <summary>
    /// Shows the next frame, if one is left. The timer calls this; the engine's hook of the same name does not.
    /// </summary>
    public new void Animate()
    {
        if (counterOfLimit >= limit || Bowl is not { } bowl) return;
        bowl.Sprite = animArray[counterOfLimit++];
        ShakeLayer();
    }

    public void ShakeLayer() => Run(layerFlip());

    /// <summary>Once every frame has been shown, sends one object off to the right and brings another to a local place.</summary>
    public void CompleteAnimation(string outObj, string inObj, float inObjPosX, float inObjPosY, float moveDuration)
    {
        if (counterOfLimit < limit || Screens.Find(outObj) is not { } leaving) return;
        leaving.TryGet<Drag>()?.Remove();
        leaving.MoveTo(leaving.Position with { X = OffScreenX }, moveDuration, delay: 2);
        Screens.Find(inObj)?.MoveLocal(new(inObjPosX, inObjPosY), moveDuration, delay: 2.5f);
    }

    private IEnumerable<Wait> Stir()
    {
        while (true)
        {
            yield return Seconds(waitInSeconds);
            Animate();
        }
    }

    private IEnumerable<Wait> layerFlip()
    {
        yield return Seconds(0.5f);
        if (Bowl is not { } bowl) yield break;
        bowl.FlipX = true;
        yield return Seconds(0.5f);

        Bowl?.FlipX = false;
    }
}
