/*
 * Ball colours whose numbers index the tint table in BallColor.
 */
namespace QF_Common.QF_Extra_4;

public enum BallColors
{
    BluishGreen = 0,
    DarkBlue = 1,
    Green = 2,
    LightBlue = 3,
    LightBrown = 4,
    Orange = 5,
    Pink = 6,
    Purple = 7,
}
