/*
 * Checks the services that a headless run provides: that they are made once, end with their host,
 * and can be wrapped to record ad calls. Each test creates a HeadlessHost first, because
 * PlatformServices.Current belongs to the run.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.Ads;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Testing;

namespace Quillfen.Platform.Tests;

public class PlatformServicesTests
{
    [Fact]
    public void The_run_makes_local_services_on_first_use_and_closes_the_store_file_when_it_ends()
    {
        // Declared outside the using block so that the store can be tried again after the host has
        // closed.
        IDocumentStore documents;
        using (var host = new HeadlessHost())
        {
            PlatformServices services = PlatformServices.Current;
            Assert.Same(services.Ads, services.Ads);
            Assert.IsType<HeadlessOverlay>(services.Overlay);
            documents = services.Documents;
            Task write = documents.Document("QFPlayers/P1").SetAsync(new Dictionary<string, object?> { ["name"] = "Ada" });
            host.RunUntilSettled(() => write.IsCompleted);
            Assert.True(File.Exists(Path.Combine(host.DataPath, CloudStoreFile.DefaultPath)));
        }
        // Wait wraps the failure in an AggregateException, so the store's own error is the inner
        // one. The 5 s limit keeps a read that never ends from hanging the test.
        var after = Assert.IsType<CloudStoreException>(Assert.Throws<AggregateException>(() => documents.Document("QFPlayers/P1").ReadAsync().Wait(5000)).InnerException);
        Assert.Equal(CloudStoreError.Unavailable, after.Code);
    }

    [Fact]
    public void A_recording_network_logs_the_requests_and_fails_the_loads_it_is_told_to()
    {
        using var host = new HeadlessHost();
        var overlay = new HeadlessOverlay();
        PlatformServices.Current.Overlay = overlay;
        var network = new RecordingAdNetwork(PlatformServices.Current.Ads.Primary);
        network.FailNextLoads(1);
        var answers = new List<IFullScreenAd?>();
        for (int i = 0; i < 2; i++)
        {
            network.Load(AdFormat.Rewarded, "rewarded-unit", (ad, _) => MainThread.Post(() => answers.Add(ad)));
            // Waiting for each answer before the next load makes sure that the one planned failure
            // falls on the first.
            host.RunUntilSettled(() => answers.Count == i + 1, also: network);
        }
        answers[1]!.Show();
        host.RunUntilSettled(() => overlay.Current<AdSession>() is null, also: network);

        Assert.Null(answers[0]);
        // The failed load is logged like the other, so the log shows requests and not successes.
        Assert.Equal(["load Rewarded rewarded-unit", "load Rewarded rewarded-unit", "show Rewarded rewarded-unit"], network.Calls);
    }
}
