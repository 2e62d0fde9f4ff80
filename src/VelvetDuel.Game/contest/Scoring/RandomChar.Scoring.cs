namespace VelvetDuel.Game.Contest;

// The scoring: each contestant's chain of up to three phases, each a highlight and a count-up.
public sealed partial class RandomChar
{
    /// <summary>The scale of a score label at rest.</summary>
    public const float ScoreScale = 0.158745f;

    private IEnumerable<Wait> CharScore_P1() => OutfitPhase(Player, ScoringRules.Player, CharScore_P2);

    private IEnumerable<Wait> CharScore_P2() => LookPhase(Player, ScoringRules.Player, CharScore_P3);

    private IEnumerable<Wait> CharScore_P3() => AccessoryPhase(Player, ScoringRules.Player, BagPos);

    private IEnumerable<Wait> RandomCharScore_P1() => OutfitPhase(Rival, ScoringRules.Rival, RandomCharScore_P2);

    private IEnumerable<Wait> RandomCharScore_P2() => LookPhase(Rival, ScoringRules.Rival, RandomCharScore_P3);

    private IEnumerable<Wait> RandomCharScore_P3() => AccessoryPhase(Rival, ScoringRules.Rival, Char2_BagPos);

    /// <summary>Puts the player's bag sparkle on the bag whose sprite has that name.</summary>
    private void BagPos(string no)
    {
        Player.BagWaypoint = BagPlace.PlayerWaypoint;
        if (BagPlace.Of(no) is { } place) Player[Sparkle.Bag].LocalPosition = place.PlayerStart;
    }

    /// <summary>Puts the rival's bag sparkle on the bag whose sprite has that name.</summary>
    private void Char2_BagPos(string no)
    {
        if (BagPlace.Of(no) is { } place)
            (Rival[Sparkle.Bag].LocalPosition, Rival.BagWaypoint) = (place.RivalStart, place.RivalWaypoint);
    }

    private IEnumerable<Wait> OutfitPhase(Contestant her, ScoringRules rules, Func<IEnumerable<Wait>> next)
    {
        yield return Seconds(0.1f);
        foreach (var wait in Judge(her, Highlights.Outfit(her.Figure), rules.Outfit, rules.CountSound)) yield return wait;
        Run(next());
    }

    private IEnumerable<Wait> LookPhase(Contestant her, ScoringRules rules, Func<IEnumerable<Wait>> next)
    {
        foreach (var wait in Judge(her, Highlights.Look(rules), rules.Look, rules.CountSound)) yield return wait;
        if (Highlights.Accessories(her.Figure, rules) is [])
        {
            her.HasFinished = true;
            yield break;
        }
        yield return Seconds(rules.BeforeAccessories);
        Run(next());
    }

    private IEnumerable<Wait> AccessoryPhase(Contestant her, ScoringRules rules, Action<string> placeBagSparkle)
    {
        if (her.Figure.Wears(Layer.Bag)) placeBagSparkle(her.Figure[Layer.Bag].Sprite?.Name ?? "");
        yield return Seconds(0.1f);
        var highlight = Highlights.Accessories(her.Figure, rules);
        foreach (var wait in Judge(her, highlight, rules.Accessories, rules.CountSound)) yield return wait;
        her.HasFinished = true;
    }

    /// <summary>Plays a highlight, then draws her points and counts her label up to the new total.</summary>
    private IEnumerable<Wait> Judge(Contestant her, Beat[] highlight, CountUp count, StudioSound sound)
    {
        foreach (var beat in highlight)
        {
            foreach (var cue in beat.Cues) cue(her);
            if (beat.Wait > 0) yield return Seconds(beat.Wait);
        }

        her.Total += Random.Next(count.Least, count.Most + 1);
        her.Score.ScaleTo(count.Scale, 0.4f, Ease.Linear);
        Sounds.Play(sound);
        for (; her.Counter <= her.Total; her.Counter++)
        {
            her.Score.Number = her.Counter;
            yield return Seconds(count.PerNumber);
        }
        Sounds.Stop(sound);

        // Level with the player at the end of a count-up, the rival is nudged ahead: on the board only, until her next one.
        if (her == Rival && Rival.Counter == Player.Counter) her.Score.Number = her.Counter + 2;
        her.Score.ScaleTo(ScoreScale, count.ScaleBack, Ease.Linear);
        yield return Seconds(count.Rest);
    }
}
