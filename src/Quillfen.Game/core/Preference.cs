namespace UTF;

/// <summary>An empty class the mini-games' code names; it holds nothing.</summary>
public sealed class Preference
{
}
