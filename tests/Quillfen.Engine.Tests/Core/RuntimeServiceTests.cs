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
            Assert.Same(holder, host.Runtime.Service<FileHolder>());
        }
        Assert.Equal(1, holder.Disposed);
        Assert.NotSame(holder, Runtime.Current.Service<FileHolder>());
    }
}
