/*
 * Gives the cloud store tests a headless host and two document stores, each with its own
 * CloudStoreFile on the same path. Settle runs the host until a condition holds and passes both
 * files along as work to wait for; the Await methods and Fails are built on it.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Testing;

namespace Quillfen.Platform.Tests.CloudStore;

/// <summary>A run with two instances on one SQLite file, as two game processes on one machine would have.</summary>
internal sealed class StoreFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly CloudStoreFile FileA;
    public readonly CloudStoreFile FileB;
    public readonly IDocumentStore A;
    public readonly IDocumentStore B;

    public StoreFixture()
    {
        string path = Path.Combine(Host.DataPath, "shared", "cloud.sqlite");
        FileA = new CloudStoreFile(path);
        FileB = new CloudStoreFile(path);
        A = new LocalDocumentStore(FileA);
        B = new LocalDocumentStore(FileB);
    }

    public void Settle(Func<bool> condition, float seconds = 10f, string? what = null) => Host.RunUntilSettled(condition, seconds, what, FileA, FileB);

    public T Await<T>(Task<T> task)
    {
        Settle(() => task.IsCompleted);
        // GetResult rethrows the task's own exception, not an AggregateException, and Fails
        // depends on that to check the exact type.
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task)
    {
        Settle(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// A task that succeeds fails the test here, because Record.Exception then returns null.
    /// </summary>
    public CloudStoreException Fails(Task task) => Assert.IsType<CloudStoreException>(Record.Exception(() => Await(task)));

    public void Dispose()
    {
        // The files are disposed before the host, since they lie under its data path.
        FileA.Dispose();
        FileB.Dispose();
        Host.Dispose();
    }
}
