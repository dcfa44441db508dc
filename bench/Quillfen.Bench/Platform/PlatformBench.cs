using BenchmarkDotNet.Attributes;
using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Notifications;

namespace Quillfen.Bench.Platform;

/// <summary>
/// What the local platform services cost the game: an idle frame with every service made (ad networks, a
/// scheduled notification, the store file with a live listener), and one document write until the listener has
/// seen it.
/// </summary>
[MemoryDiagnoser]
public class PlatformBench
{
    private HeadlessHost _host = null!;
    private IDocumentStore _documents = null!;
    private DocumentRef _doc = null!;
    private long _written;
    private long _seen;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        PlatformServices services = PlatformServices.Current;
        _ = services.Ads;
        services.Notifications.RegisterChannel(new NotificationChannel("channel_id", "Channel Name", "Channel Description"));
        services.Notifications.Send(new LocalNotification("Later", "Not due", DateTime.Now.AddDays(1)), "channel_id");
        _documents = services.Documents;
        _doc = _documents.Document("QFChat/a_b/messages/m1");
        _documents.Collection("QFChat/a_b/messages").Listen(s => _seen = s.Count == 0 ? 0 : s[0].GetValue<long>("n"));
        Settle(() => true);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void IdleFrame() => _host.Step(1f / 60f);

    [Benchmark]
    public void WriteUntilListenerSees()
    {
        long n = ++_written;
        _doc.SetAsync(new Dictionary<string, object?> { ["n"] = n });
        Settle(() => _seen == n);
    }

    private void Settle(Func<bool> condition)
    {
        do
        {
            PlatformServices.Current.WaitIdle();
            _host.Step(1f / 60f);
        }
        while (!condition());
    }
}
