using System.Collections;

/// <summary>The tile puzzle template's delayed task: once, after a delay in game time, while its host lives and is active.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>The host of the task scheduled last.</summary>
    public static Behaviour? behaviour;

    public static void Schedule(Behaviour host, float delay, Task task)
    {
        behaviour = host;
        host.StartCoroutine(Run(delay, task));
    }

    private static IEnumerator Run(float delay, Task task)
    {
        yield return new WaitForSeconds(delay);
        task();
    }
}
