/*
 * Makes the entrance animation for a theme's title. Load finds the theme whose pose names the
 * given controller, starts a 1.1-second animation and adds the tracks for that theme; Grow adds
 * the scaling that several of them share. Final keys for place and scale come from the pose, so
 * moving a title there moves its entrance too.
 */
namespace VelvetDuel.Game.Hub;

/// <summary>Each theme's title has an entrance in character, which ends in the title's pose.</summary>
public static class TitleAnimations
{
    public static Animation Load(string controller)
    {
        // Single throws when no pose, or more than one, has this controller, so controller names
        // must be unique across themes.
        var (theme, pose) = TitlePose.ByTheme.Single(entry => entry.Value.Controller == controller);
        var (x, y) = (pose.Place.X, pose.Place.Y);
        // Every entrance turns drawing on at time 0, so a title can stay undrawn until its
        // animation starts.
        var entrance = new Animation(1.1f).Track(Channel.Drawn, (0, 1));
        // Channels without a track are left alone, so the title should already stand in its pose:
        // Sports, for instance, animates only y. Office ends at the pose's rotation, while the
        // other turning entrances end at 0. A theme without a branch gets the twirl.
        return theme switch
        {
            // Rolls in on a wave.
            Theme.Beach => entrance
                .Track(Channel.LocalX, (0, x - 12), (0.7f, x, Ease.OutBack))
                .Track(Channel.LocalY, (0, y - 1), (0.3f, y + 0.6f, Ease.InOutSine), (0.7f, y - 0.3f, Ease.InOutSine),
                    (1.1f, y, Ease.InOutSine))
                .Track(Channel.Rotation, (0, 14), (0.5f, -6, Ease.InOutSine), (1.1f, 0, Ease.InOutSine)),

            // Flickers on like a marquee.
            Theme.Prom => Grow(entrance, pose, from: 0.6f, 0.8f, Ease.OutBack)
                .Track(Channel.Alpha, (0, 0), (0.12f, 1), (0.24f, 0.4f), (0.4f, 1), (0.52f, 0.6f), (0.7f, 1)),

            // Is sprayed on.
            Theme.StreetGirl => entrance
                .Track(Channel.Fill, (0, 0), (0.55f, 1, Ease.Linear))
                .Track(Channel.Rotation, (0.55f, 0), (0.7f, 5), (1, 0, Ease.OutBounce)),

            // Comes down like a rubber stamp.
            Theme.Office => Grow(entrance, pose, from: 1.9f, 0.35f, Ease.InQuart)
                .Track(Channel.Alpha, (0, 0), (0.2f, 1))
                .Track(Channel.Rotation, (0, -12), (0.35f, pose.Rotation, Ease.InQuad)),

            // Bounces like a ball.
            Theme.Sports => entrance.Track(Channel.LocalY, (0, y + 6), (0.9f, y, Ease.OutBounce)),

            // Flies in and brakes hard.
            Theme.Battlefield => entrance
                .Track(Channel.LocalX, (0, x + 12), (0.3f, x - 0.5f, Ease.Linear), (0.7f, x, Ease.OutBounce))
                .Track(Channel.Rotation, (0.25f, 0), (0.35f, 5), (0.7f, 0, Ease.OutBounce)),

            // Unfolds like an invitation.
            Theme.Wedding => entrance
                .Track(Channel.ScaleX, (0, 0), (1, pose.Scale.X, Ease.OutQuint))
                .Track(Channel.Alpha, (0, 0), (0.6f, 1)),

            // Swings like a bauble.
            Theme.Christmas => entrance
                .Track(Channel.LocalY, (0, y + 6), (0.4f, y))
                .Track(Channel.Rotation, (0, 22), (0.4f, -12, Ease.InOutSine), (0.75f, 6, Ease.InOutSine),
                    (1.1f, 0, Ease.InOutSine)),

            // Twirls out of nowhere.
            _ => Grow(entrance, pose, from: 0, 0.9f, Ease.OutBack).Track(Channel.Rotation, (0, 360), (0.9f, 0, Ease.OutQuint)),
        };
    }

    /// <summary>
    /// From is a share of the final scale, not a scale itself: with a pose scale of 0.5, 1.9 starts
    /// at 0.95 and shrinks to 0.5. X and Y have separate tracks so that an uneven pose keeps its
    /// proportions.
    /// </summary>
    private static Animation Grow(Animation animation, TitlePose pose, float from, float seconds, Ease ease) => animation
        .Track(Channel.ScaleX, (0, pose.Scale.X * from), (seconds, pose.Scale.X, ease))
        .Track(Channel.ScaleY, (0, pose.Scale.Y * from), (seconds, pose.Scale.Y, ease));
}
