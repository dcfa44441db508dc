/*
 * Checks the realtime database, a tree of values addressed by slash-separated paths, through two
 * instances on the two files of a StoreFixture. The tests write through one instance and often
 * read through the other, using the store fixture to run the host until each task ends. They cover
 * updates of several paths at once, the pruning of empty nodes, concurrent increments, and refused
 * keys and overlapping paths.
 */
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.RealtimeDb;

namespace Quillfen.Platform.Tests.CloudStore;

public class RealtimeDatabaseTests
{
    /// <summary>
    /// Puts a database on each of the store fixture's files, so Settle and Await, which wait on
    /// those files, drive the databases too. Only Store is disposed, as it owns the files and the
    /// host.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public readonly StoreFixture Store = new();
        public readonly IRealtimeDatabase A;
        public readonly IRealtimeDatabase B;

        public Fixture()
        {
            A = new LocalRealtimeDatabase(Store.FileA);
            B = new LocalRealtimeDatabase(Store.FileB);
        }

        public void Dispose() => Store.Dispose();
    }

    [Fact]
    public void A_multi_path_update_lands_whole_and_other_instances_read_it()
    {
        using var f = new Fixture();
        Assert.Equal(CloudStatus.Available, f.Store.Await(f.A.CheckReadyAsync()));
        // The keys are paths relative to the node updated, here the root, so one call writes three
        // leaves under two parents.
        f.Store.Await(f.A.Root.UpdateChildrenAsync(new Dictionary<string, object?>
        {
            ["referrals/dev-1/Coins"] = 10,
            ["referrals/dev-1/PromotionStatus"] = true,
            ["referrals/dev-2/Coins"] = 20,
        }));

        TreeNode node = f.Store.Await(f.B.At("referrals/dev-1").ReadAsync());
        Assert.True(node.Exists);
        Assert.Equal("dev-1", node.Key);
        // The int 10 comes back as a long, as integers do in the document store.
        Assert.Equal(10L, node.Child("Coins").Value);
        Assert.Equal("True", node.Child("PromotionStatus").Value!.ToString());
        Assert.Equal(["dev-1", "dev-2"], f.Store.Await(f.B.At("referrals").ReadAsync()).Children.Select(c => c.Key));
        Assert.Equal("{\"Coins\":20}", f.Store.Await(f.B.At("referrals/dev-2").ReadAsync()).ToJson());
    }

    [Fact]
    public void Removing_the_last_child_removes_the_empty_parents_too()
    {
        using var f = new Fixture();
        TreeRef coins = f.A.At("referrals/dev-1/Coins");
        f.Store.Await(coins.WriteAsync(30));
        // Coins is the only leaf in the tree. Removing dev-1 leaves referrals with no children, so
        // it vanishes as well, and then the root reads as not existing.
        f.Store.Await(f.A.At("referrals/dev-1").RemoveAsync());

        Assert.False(f.Store.Await(coins.ReadAsync()).Exists);
        Assert.False(f.Store.Await(f.A.Root.ReadAsync()).Exists);
        // A null inside a written map means no node, so only keep becomes a child.
        f.Store.Await(f.A.At("a/b").WriteAsync(new Dictionary<string, object?> { ["keep"] = 1, ["drop"] = null }));
        Assert.Equal(["keep"], f.Store.Await(f.A.At("a/b").ReadAsync()).Children.Select(c => c.Key));
    }

    [Fact]
    public void Increments_from_two_instances_all_count()
    {
        using var f = new Fixture();
        var tasks = new List<Task<long>>();
        // The ten increments are started without waiting between them, so those of the two
        // instances can overlap. Ten times 10 must give 100; one lost update would leave less.
        for (int i = 0; i < 5; i++)
        {
            tasks.Add(f.A.IncrementAsync("referrals/dev-1/Coins", 10));
            tasks.Add(f.B.IncrementAsync("referrals/dev-1/Coins", 10));
        }
        f.Store.Settle(() => tasks.All(t => t.IsCompleted));
        Assert.Equal(100L, f.Store.Await(f.A.ReadAsync("referrals/dev-1/Coins")).Value);
        // Each task returns the total after its own increment, so the largest result is the final
        // 100.
        Assert.Equal(100L, tasks.Max(t => t.Result));
    }

    [Theory]
    [InlineData("referrals/dev.1")]
    [InlineData("referrals/$x")]
    [InlineData("a[0]")]
    public void A_key_the_database_cannot_hold_is_refused(string path)
    {
        using var f = new Fixture();
        // Unlike the document store's path check, this refusal arrives through the task.
        Assert.Equal(CloudStoreError.InvalidArgument, f.Store.Fails(f.A.WriteAsync(path, 1)).Code);
    }

    [Fact]
    public void One_update_cannot_write_a_node_and_a_child_of_it()
    {
        using var f = new Fixture();
        // The update asks for dev-1 to be the value 1 and also the parent of Coins. Both cannot
        // hold, so the whole call is refused.
        Task overlap = f.A.UpdateChildrenAsync("referrals", new Dictionary<string, object?> { ["dev-1"] = 1, ["dev-1/Coins"] = 2 });
        Assert.Equal(CloudStoreError.InvalidArgument, f.Store.Fails(overlap).Code);
    }
}
