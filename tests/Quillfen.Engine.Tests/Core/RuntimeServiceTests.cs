/*
 * Checks how long runtime services live and how separate runs are kept apart. The first test takes
 * a service from a host, lets the host end and looks at what became of the instance. The second
 * plays two hosts at once on two threads and collects what Runtime.Current answers on different
 * threads into a Seen record per host, which the test compares afterwards.
 */
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class RuntimeServiceTests
{
    private sealed class FileHolder : IRuntimeService, IDisposable
    {
        public int Disposed;

        public void Attach(Runtime runtime) { }

        public void Dispose() => Disposed++;
    }

    [Fact]
    public void Reset_disposes_the_services_of_the_run_it_ends_once()
    {
        FileHolder holder;
        using (var host = new HeadlessHost())
        {
            holder = host.Runtime.Service<FileHolder>();
            // Asking twice gives one instance, so the count below belongs to a single service and
            // shows that it was disposed once, not once per request.
            Assert.Same(holder, host.Runtime.Service<FileHolder>());
        }
        Assert.Equal(1, holder.Disposed);
        Assert.NotSame(holder, Runtime.Current.Service<FileHolder>());
    }

    /// <summary>What one host's code sees of the engine from its test's thread, a task it starts and a pool thread working for its run.</summary>
    private sealed record Seen(Runtime Host, Runtime Test, Runtime Task, Runtime Pool, Runtime PoolUnflowed, string Scene);

    [Fact]
    public async Task Hosts_on_two_threads_each_have_their_own_run_and_the_work_their_code_starts_sees_it()
    {
        // Both threads wait here twice: first until both hosts are up, then until both have looked
        // around, so that neither run ends while the other is still observing.
        using var bothUp = new Barrier(2);
        Seen Play(string scene)
        {
            using var host = new HeadlessHost();
            host.RegisterScene(scene, () => new GameObject(scene));
            bothUp.SignalAndWait();
            host.LoadScene(scene);
            Runtime inTask = Task.Run(() => Runtime.Current).Result;
            Runtime? onPool = null, unflowed = null;
            using var done = new CountdownEvent(2);
            // The unsafe variant does not carry the execution context to the pool thread, so the
            // run has to be made current by hand with RunAsCurrent.
            ThreadPool.UnsafeQueueUserWorkItem(_ => { host.Runtime.RunAsCurrent(() => onPool = Runtime.Current); done.Signal(); }, null);
            // Without that step the pool thread sees a run that belongs to neither host.
            ThreadPool.UnsafeQueueUserWorkItem(_ => { unflowed = Runtime.Current; done.Signal(); }, null);
            done.Wait();
            bothUp.SignalAndWait();
            return new Seen(host.Runtime, Runtime.Current, inTask, onPool!, unflowed!, SceneManager.GetActiveScene().name);
        }

        // LongRunning asks for a dedicated thread, so two bodies that block on each other do not
        // depend on free pool threads.
        Task<Seen> a = Task.Factory.StartNew(() => Play("A"), TaskCreationOptions.LongRunning);
        Task<Seen> b = Task.Factory.StartNew(() => Play("B"), TaskCreationOptions.LongRunning);
        Seen[] seen = await Task.WhenAll(a, b);

        Assert.NotSame(seen[0].Host, seen[1].Host);
        foreach ((Seen s, string scene) in seen.Zip(["A", "B"]))
        {
            Assert.Equal((s.Host, s.Host, s.Host, scene), (s.Test, s.Task, s.Pool, s.Scene));
            Assert.DoesNotContain(s.PoolUnflowed, seen.Select(x => x.Host));
        }
    }
}
