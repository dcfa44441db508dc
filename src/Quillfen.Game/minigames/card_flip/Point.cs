namespace QF_Common.Earn_Coins_P1;

/// <summary>One card of the card-flip game.</summary>
public sealed class Point : MemoryCard { }
