namespace QF_Common.QF_Extra_3;

/// <summary>The cannon of mini-game 3; its balls' order is shuffled so that every ball leaves its place.</summary>
public sealed partial class Cannon : Behaviour
{
    /// <summary>A random cyclic order, in place (Sattolo): no element stays where it was; fewer than two are left as they are.</summary>
    public static void Shuffle<T>(T[] arr)
    {
        for (int i = arr.Length - 1; i >= 1; i--)
        {
            int j = Random.Range(0, i);
            (arr[i], arr[j]) = (arr[j], arr[i]);
        }
    }
}
