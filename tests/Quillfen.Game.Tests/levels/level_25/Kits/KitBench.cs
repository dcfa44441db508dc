namespace Quillfen.Game.Tests.Levels.Level25;

/// <summary>What the kit boards' tests share on top of <see cref="BoardBench"/>.</summary>
internal static class KitBench
{
    /// <summary>How often <paramref name="completed"/> has been raised since this call.</summary>
    public static Func<int> Count(EngineEvent completed)
    {
        var count = 0;
        completed.AddListener(() => count++);
        return () => count;
    }

    /// <summary>Closes and opens the bench's room again, as a zoom shot holding a solving does.</summary>
    public static void Reopen(BoardBench bench)
    {
        GameObject room = GameObject.Find(BoardBench.Room)!;
        room.SetActive(false);
        room.SetActive(true);
        bench.Host.RunFrames(1);
    }
}
