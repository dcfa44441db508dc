/*
 * Drives downloads, the package cache, scene loads and catalog updates against a local server that
 * serves the fixture's packages. A test connects its host with fx.Use before calling
 * ContentManager, then pumps frames through host.Finish or RunUntilReal, because operations
 * complete over time and report failure in status and error. Level_5 needs the common package, so
 * sizes, downloads and cache contents usually involve both. Damage is made by altering bytes on
 * the server or in the cache, and the outcome is read from the operation, the request log and the
 * files left on disk.
 */
using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tests.Net;

namespace Quillfen.Engine.Tests.Content;

public class ContentManagerTests
{
    [Fact]
    public void Size_drops_to_zero_after_a_download_whose_progress_rises_to_one()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        fx.Use(host);

        // Asks by scene name, which resolves to the level package; the size counts its dependency
        // too.
        ContentOperation<long> before = ContentManager.GetDownloadSizeAsync(PackageFixture.SceneName);
        host.Finish(before);
        Assert.Equal(fx.Level.Size + fx.Common.Size, before.result);

        var seen = new List<string>();
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(PackageFixture.LevelKey);
        // Starts while the first download is still running. The single request for level_5.zip
        // asserted below shows that both operations share one transfer.
        ContentDownloadOperation twin = ContentManager.DownloadDependenciesAsync(PackageFixture.LevelKey);
        download.completed += _ => seen.Add("completed event");
        new GameObject("Loader").AddComponent<RoutineHost>().StartCoroutine(WaitFor(download, seen));
        var progress = new List<float>();
        // The condition is evaluated repeatedly while waiting, which makes it the place to sample
        // progress.
        host.RunUntilReal(() => { progress.Add(download.progress); return download.isDone && twin.isDone; }, "the downloads");
        // Gives the coroutine waiting on the download a frame in which to resume; the completed
        // event comes before it.
        host.RunFrames(1);

        Assert.Equal((ContentStatus.Succeeded, ContentStatus.Succeeded), (download.status, twin.status));
        // A list equal to its own sorted copy never falls.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1f, download.progress);
        Assert.Equal(["completed event", "routine saw Succeeded"], seen);
        Assert.Single(fx.Server.Requests, r => r.Path == "/level_5.zip");
        Assert.Contains(Path.Combine(ContentCache.path, PackageFixture.CommonFolder), ContentCache.GetCachedPaths());

        // Here common is named directly and is also a dependency of the level; with both in the
        // cache nothing is left to fetch.
        ContentOperation<long> after = ContentManager.GetDownloadSizeAsync([PackageFixture.LevelKey, "common"]);
        host.Finish(after);
        Assert.Equal(0, after.result);
    }

    [Fact]
    public void A_package_with_a_wrong_hash_is_rejected_and_not_cached()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        fx.Use(host);
        byte[] forged = File.ReadAllBytes(Path.Combine(fx.Served, "level_5.zip"));
        // Flipping one byte keeps the length the catalog declares, so the size still matches and
        // the hash has to catch the change.
        forged[^10] ^= 0xFF;
        fx.Server.Route("/level_5.zip", _ => new LoopbackResponse(200, forged, "application/zip"));

        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(PackageFixture.LevelKey);
        ContentDownloadOperation unknown = ContentManager.DownloadDependenciesAsync("no such key");
        host.Finish(download);
        host.Finish(unknown);

        Assert.Equal(ContentStatus.Failed, download.status);
        Assert.Contains("hash", download.error);
        Assert.False(Directory.Exists(Path.Combine(ContentCache.path, fx.Level.Folder)));
        // The common package arrived intact and may stay. Outside its folder no archive may
        // remain, nor a partial one, which the trailing wildcard in the pattern would also match.
        Assert.DoesNotContain(Directory.GetFiles(host.DataPath, "*.zip*", SearchOption.AllDirectories), f => !f.Contains(PackageFixture.CommonFolder));
        Assert.Equal(ContentStatus.Failed, unknown.status);
        Assert.Contains("no such key", unknown.error);
    }

    [Fact]
    public void A_download_that_drops_midway_fails_cleanly_and_a_retry_on_a_second_root_succeeds()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        // Serves the same folder from another address, without the fault injected into the first
        // server.
        using var mirror = new LoopbackServer(fx.Served);
        fx.Use(host);
        fx.Server.Inject("/level_5.zip", LoopbackFault.Truncate);

        ContentDownloadOperation first = ContentManager.DownloadDependenciesAsync(PackageFixture.LevelKey);
        host.Finish(first);
        Assert.Equal(ContentStatus.Failed, first.status);
        Assert.False(Directory.Exists(Path.Combine(ContentCache.path, fx.Level.Folder)));

        // The content root stays as it is; only the addresses requested are rewritten, which sends
        // the retry to the mirror.
        ContentManager.transformUrl = location => location.Replace(fx.Server.Url, mirror.Url, StringComparison.Ordinal);
        ContentDownloadOperation retry = ContentManager.DownloadDependenciesAsync(PackageFixture.LevelKey);
        // Another download family installs its own rewrite at once; the running retry keeps the one it started with.
        ContentManager.transformUrl = location => location.Replace(fx.Server.Url, $"http://127.0.0.1:{RealTime.ClosedPort()}", StringComparison.Ordinal);
        host.Finish(retry);

        Assert.Equal(ContentStatus.Succeeded, retry.status);
        Assert.Contains(mirror.Requests, r => r.Path == "/level_5.zip");
        Assert.Empty(Directory.GetFiles(host.DataPath, "*.part", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_cached_package_loads_its_scene_with_the_server_stopped_and_release_unloads_it()
    {
        using var fx = new PackageFixture();
        // Fills a data folder in a run of its own and returns its path. This has to happen while
        // the server is still up.
        string data = fx.DownloadInEarlierRun(PackageFixture.LevelKey);
        fx.Server.Stop();
        using var host = new HeadlessHost();
        // Set before fx.Use, so the service works on the folder that already holds the downloads.
        host.Runtime.Application.DataPath = data;
        fx.Use(host);
        host.RegisterScene("Menu", () => new GameObject("MenuRoot"));
        // Gives the additive load a scene to join: two scenes after the load, one again after the
        // release.
        host.LoadScene("Menu");

        ContentSceneOperation load = ContentManager.LoadSceneAsync(PackageFixture.SceneName, LoadSceneMode.Additive);
        host.Finish(load);

        Assert.Equal(ContentStatus.Succeeded, load.status);
        Assert.Equal((2, PackageFixture.SceneName), (SceneManager.sceneCount, load.scene!.name));
        Assert.Contains("A locked door", GameObject.Find("Door")!.GetComponent<SceneProbe>()!.caption);
        ContentManager.Release(load);
        // The unloading is checked a frame after Release, once the scene has had time to go.
        host.RunFrames(1);
        Assert.Equal(1, SceneManager.sceneCount);
        Assert.Null(GameObject.Find("Door"));
    }

    [Fact]
    public void A_damaged_cached_package_is_fetched_again_before_its_scene_is_used()
    {
        using var fx = new PackageFixture();
        string data = fx.DownloadInEarlierRun(PackageFixture.LevelKey);
        using var host = new HeadlessHost();
        host.Runtime.Application.DataPath = data;
        fx.Use(host);
        string cached = Path.Combine(ContentCache.path, fx.Level.Folder, ContentService.PackageFileName);
        byte[] bytes = File.ReadAllBytes(cached);
        // The file keeps its length, so its presence and size alone cannot reveal the damage; the
        // content has to be checked before use.
        bytes[^10] ^= 0xFF;
        File.WriteAllBytes(cached, bytes);

        ContentSceneOperation load = ContentManager.LoadSceneAsync(PackageFixture.SceneName);
        host.Finish(load);

        Assert.Equal(ContentStatus.Succeeded, load.status);
        // The same server also handled the earlier run: one request from then and one for the
        // replacement.
        Assert.Equal(2, fx.Server.Requests.Count(r => r.Path == "/level_5.zip"));
        Assert.NotNull(GameObject.Find("Door"));
    }

    [Fact]
    public void Clearing_the_cache_removes_the_package()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        fx.Use(host);
        host.Finish(ContentManager.DownloadDependenciesAsync(PackageFixture.LevelKey));
        Assert.Equal(2, ContentCache.GetCachedPaths().Length);

        // Clearing by key removes that package only; its dependency stays, as other packages may
        // share it.
        Assert.True(ContentCache.Clear(PackageFixture.LevelKey));
        Assert.Equal([Path.Combine(ContentCache.path, PackageFixture.CommonFolder)], ContentCache.GetCachedPaths());
        Assert.True(ContentCache.ClearAll());
        Assert.Empty(ContentCache.GetCachedPaths());
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(PackageFixture.LevelKey);
        host.Finish(size);
        Assert.Equal(fx.Level.Size + fx.Common.Size, size.result);
    }

    /// <summary>
    /// Yielding the operation suspends the coroutine until the operation is done, so the status
    /// recorded is the final one.
    /// </summary>
    private static IEnumerator WaitFor(ContentOperation op, List<string> seen)
    {
        yield return op;
        seen.Add("routine saw " + op.status);
    }
}

/// <summary>
/// Follows a catalog change through its two steps: a check reports the changed file names, and
/// UpdateCatalogs, given those names, puts the new catalog in use.
/// </summary>
public class CatalogUpdateTests
{
    [Fact]
    public void A_catalog_changed_on_the_server_is_reported_and_put_in_use_by_an_update()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        // Kept so the test can look at the catalog in use, separately from what the operations
        // return.
        ContentService content = fx.Use(host);
        host.Finish(ContentManager.InitializeAsync());

        ContentOperation<List<string>> unchanged = ContentManager.CheckForCatalogUpdates();
        host.Finish(unchanged);
        Assert.Empty(unchanged.result!);

        string served = Path.Combine(fx.Served, ContentCatalog.FileName);
        // Replaces the key wherever it occurs in the text. The archives keep their names, which
        // does no harm since no package is downloaded here.
        File.WriteAllText(served, File.ReadAllText(served).Replace(PackageFixture.LevelKey, "level_6"));
        ContentOperation<List<string>> changed = ContentManager.CheckForCatalogUpdates();
        host.Finish(changed);
        Assert.Equal([ContentCatalog.FileName], changed.result);
        Assert.NotNull(content.Catalog!.Find(PackageFixture.LevelKey));   // checking changes nothing yet

        ContentOperation<ContentCatalog> update = ContentManager.UpdateCatalogs(changed.result!);
        host.Finish(update);
        Assert.Equal(ContentStatus.Succeeded, update.status);
        Assert.NotNull(content.Catalog!.Find("level_6"));
    }
}
