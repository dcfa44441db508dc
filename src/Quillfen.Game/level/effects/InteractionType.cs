namespace QF_Common;

/// <summary>The tween a scene button plays when tapped, or its idle effect.</summary>
public enum InteractionType
{
    Nothing = 0,
    DoShakeRotation = 1,
    DoShakeScale = 2,
    DoShakePosition = 3,
    DoFadeInFadeOut = 4,
    DoScale = 5,
    DoPunchScale = 6,
}
