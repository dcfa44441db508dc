namespace QF_Common.Earn_Coins_P6;

/// <summary>What a thing of the flap runner is to the character.</summary>
public enum QfFlapEnum
{
    player = 0,
    coin = 1,
    obstacle = 2,
}
