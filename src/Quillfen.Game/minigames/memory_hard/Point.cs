namespace QF_Common.Earn_Coins_P5;

/// <summary>One card of the hard card-flip game.</summary>
public sealed class Point : MemoryCard { }
