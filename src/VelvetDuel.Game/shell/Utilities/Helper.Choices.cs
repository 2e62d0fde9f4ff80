/*
 * Names the options a screen can set on the helper; its effects ignore them, as currentEffect and
 * currentloop are only stored and the RotateFun overloads have empty bodies.
 */
namespace VelvetDuel.Game.Shell;

public sealed partial class Helper
{
    public enum SelectEffect
    {
        rotateInLoop, scalePingPong, shakePositionInLoop, shakeScaleInLoop, shakeRotationInLoop,
        moveRightInLoop, moveLeftInLoop, jumpInLoop,
    }

    public enum easeType
    {
        linear,
        easeInElastic, easeOutElastic, easeInOutElastic,
        easeInBack, easeOutBack, easeInOutBack,
        easeInBounce, easeOutBounce, easeInOutBounce,
    }

    public enum loopType { loop, none, pingPong }
}
