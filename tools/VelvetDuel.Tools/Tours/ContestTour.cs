/*
 * Photographs a contest from the moment a look is submitted to a win, a loss and a draw. Enter
 * plays through dressing and make-up and submits, and Walk gives each outcome a playthrough of its
 * own. Only the first passes through OpeningActs before Ending, which fixes the scores and takes
 * the closing picture.
 */
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

internal static class ContestTour
{
    public static void Walk(Tour tour)
    {
        using (var game = Enter(Theme.Prom, pick: 1))
        {
            OpeningActs(tour, game);
            Ending(tour, game, "player-wins", 78, 64);
        }
        using (var game = Enter(Theme.Fairy, pick: 0)) Ending(tour, game, "rival-wins", 58, 69);
        using (var game = Enter(Theme.Beach, pick: 2)) Ending(tour, game, "draw", 66, 66);
    }

    private static Playthrough Enter(string theme, int pick)
    {
        var game = StudioRoutes.Arrive(theme, seed: pick);
        game.DressForFree(pick);
        game.EnterMakeup();
        foreach (var category in MakeupCategory.All.Except([MakeupCategory.Lens]))
            game.PaintOn(MakeupRoutes.FreeMakeup(category, pick));
        game.LeaveMakeup();
        game.Submit();
        return game;
    }

    private static void OpeningActs(Tour tour, Playthrough game)
    {
        var contest = game.AwaitContest();
        // The cues follow the order of the show, and each wait begins where the last picture was
        // taken. The line moves down, so Y < 2.9 must come before Y < -1.6; asked for the other
        // way round, both would hold at once and give the same moment twice.
        ShootAfter("plain", () => contest.DefaultChar.Owner.Active, 0.4f);
        ShootAfter("reveal-face", () => contest.AnimatedLine.Position.Y < 2.9f);
        ShootAfter("reveal", () => contest.AnimatedLine.Position.Y < -1.6f);
        ShootAfter("countdown", () => contest.Countdown.Active, 0.5f);
        ShootAfter("rival-silhouette", () => contest.CharRandom.Owner.Active, 0.1f);
        // With a cue that is already true, the delay alone times this picture: 0.3 s after the
        // silhouette.
        ShootAfter("rival-entrance", () => true, 0.3f);
        ShootAfter("highlight", () => contest.Player[Sparkle.Shoes].Active, 0.06f);
        ShootAfter("scoring", () => contest.Player[Sparkle.Bag].Active, 0.06f);

        void ShootAfter(string what, Func<bool> cue, float seconds = 0)
        {
            game.WaitUntil(cue);
            game.Wait(seconds);
            tour.Shoot(game, what);
        }
    }

    private static void Ending(Tour tour, Playthrough game, string what, int player, int rival)
    {
        game.FixScores(player, rival);
        game.Wait(2.8f);
        tour.Shoot(game, what);
    }
}
