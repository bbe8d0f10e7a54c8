/*
 * Names the curves whose formulas are in EasingCurves.Apply.
 */
namespace Silverdust.Platform;

public enum Easing
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InBack,
    OutBack,
}
