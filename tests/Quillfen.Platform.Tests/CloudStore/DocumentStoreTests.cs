/*
 * Checks the document store through two instances opened on one file, so that a write by one can
 * be read or heard in the other. Each test builds its own StoreFixture, starts store tasks and
 * hands them to the fixture's Await, Settle or Fails, which run the headless host until the work
 * is done. Failed writes are told apart by their CloudStoreError code, which arrives through the
 * task, while a malformed path throws from the call itself.
 */
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Testing;

namespace Quillfen.Platform.Tests.CloudStore;

public class DocumentStoreTests
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so a test cannot give one field twice unnoticed.
    /// </summary>
    private static Dictionary<string, object?> Fields(params (string Key, object? Value)[] fields) => fields.ToDictionary(f => f.Key, f => f.Value);

    [Fact]
    public void A_listener_in_one_instance_sees_a_document_the_other_wrote_within_a_second()
    {
        using var f = new StoreFixture();
        var counts = new List<int>();
        QuerySnapshot? latest = null;
        f.A.Collection("QFFriendRequest").Document("P1").Collection("Requests").Listen(s =>
        {
            counts.Add(s.Count);
            latest = s;
        });
        // The empty first snapshot has to arrive before the write. With the count settled at one,
        // a second call can only come from what the other instance does next.
        f.Settle(() => counts.Count == 1, what: "the first snapshot");
        Assert.Equal([0], counts);

        // The listener reached this collection step by step and the writer names it by one
        // slash-joined path, so the test also needs both forms to lead to the same place.
        DocumentRef written = f.Await(f.B.Collection("QFFriendRequest/P1/Requests").AddAsync(Fields(("SenderPlayerID", "P2"), ("RequestStatus", "Pending"))));
        // The limit of 1 replaces the fixture's default of 10, which is what holds delivery to the
        // second promised in the test's name.
        f.Settle(() => counts.Count == 2, seconds: 1f, what: "the other instance's write");

        DocumentSnapshot seen = Assert.Single(latest!);
        Assert.Equal(written.Id, seen.Id);
        Assert.Matches("^[A-Za-z0-9]{20}$", seen.Id);
        Assert.Equal("P2", seen.GetValue<string>("SenderPlayerID"));
    }

    [Fact]
    public void Set_replaces_merge_and_update_change_only_the_fields_given_and_update_needs_the_document()
    {
        using var f = new StoreFixture();
        DocumentRef doc = f.A.Document("QFChat/a_b/messages/m1");
        f.Await(doc.SetAsync(Fields(("message", "hi"), ("seenBy", Fields(("a", true))), ("count", 1))));
        // Merging goes down into nested maps: seenBy holds a, and giving it only b leaves both a
        // and b instead of replacing the map.
        f.Await(doc.SetAsync(Fields(("seenBy", Fields(("b", true)))), merge: true));
        // A dotted name reaches one entry inside a map, so c joins a and b. The Delete marker
        // takes the count field away instead of storing a value.
        f.Await(doc.UpdateAsync(Fields(("seenBy.c", true), ("count", WriteMarker.Delete))));
        DocumentSnapshot merged = f.Await(doc.ReadAsync());
        Assert.Equal(new Dictionary<string, bool> { ["a"] = true, ["b"] = true, ["c"] = true }, merged.GetValue<Dictionary<string, bool>>("seenBy"));
        Assert.False(merged.Has("count"));
        Assert.Equal("hi", merged.GetValue<string>("message"));

        // Without merge the given fields become the whole document, so seenBy disappears and
        // message is the only key left.
        f.Await(doc.SetAsync(Fields(("message", "replaced"))));
        Assert.Equal(["message"], f.Await(doc.ReadAsync()).Fields.Keys);

        // An update needs an existing document. The read that follows shows that the refused
        // update did not create one, and that reading a missing document succeeds with Exists
        // false.
        Assert.Equal(CloudStoreError.NotFound, f.Fails(f.A.Document("QFChat/a_b/messages/none").UpdateAsync("seenBy", null)).Code);
        Assert.False(f.Await(f.A.Document("QFChat/a_b/messages/none").ReadAsync()).Exists);
        f.Await(doc.DeleteAsync());
        Assert.False(f.Await(doc.ReadAsync()).Exists);
    }

    [Fact]
    public void Values_come_back_as_the_kinds_they_were_written_and_server_times_are_filled_in()
    {
        using var f = new StoreFixture();
        DocumentRef doc = f.A.Document("QFPlayerChallenges/P1/Challenges/c1");
        // Integers are stored as 64-bit, so the int 45 and the array's 1 and 2 come back as long,
        // while 75.0 stays a double although it is a whole number. The null is kept as a field,
        // and ServerTime is replaced by a Timestamp.
        f.Await(doc.SetAsync(Fields(("TargetTimer", 75.0), ("LevelNo", 45), ("ChallengerName", "Ada"), ("SharingId", null), ("at", WriteMarker.ServerTime), ("list", new[] { 1, 2 }))));
        IReadOnlyDictionary<string, object?> stored = f.Await(doc.ReadAsync()).Fields;

        Assert.Equal(75.0, Assert.IsType<double>(stored["TargetTimer"]));
        Assert.Equal(45L, Assert.IsType<long>(stored["LevelNo"]));
        Assert.Null(stored["SharingId"]);
        Assert.Equal(new List<object?> { 1L, 2L }, stored["list"]);
        Timestamp at = Assert.IsType<Timestamp>(stored["at"]);
        // The time is compared with the host's clock, not the machine's, and has a second of
        // leeway because the host runs on between the write and this check.
        Assert.Equal(f.Host.Clock.UtcNow, at.ToDateTime(), TimeSpan.FromSeconds(1));
        Assert.Equal(45, f.Await(doc.ReadAsync()).GetValue<int>("LevelNo"));
    }

    [Fact]
    public void A_query_ordered_by_a_field_leaves_out_documents_without_it()
    {
        using var f = new StoreFixture();
        CollectionRef messages = f.A.Collection("QFChat/a_b/messages");
        f.Await(messages.Document("x").SetAsync(Fields(("timestamp", new Timestamp(30, 0)))));
        f.Await(messages.Document("y").SetAsync(Fields(("timestamp", new Timestamp(10, 0)))));
        f.Await(messages.Document("z").SetAsync(Fields(("timestamp", new Timestamp(20, 5)))));
        // This document has no timestamp, so both ordered queries leave it out and only the plain
        // read returns it.
        f.Await(messages.Document("w").SetAsync(Fields(("other", 1))));

        // Timestamps 10, 20 and 30 give y, z, x. Order by id would give x, y, z, so the result can
        // only come from the field.
        Assert.Equal(["y", "z", "x"], f.Await(messages.OrderBy("timestamp").ReadAsync()).Select(d => d.Id));
        Assert.Equal(["x", "z", "y"], f.Await(messages.OrderByDescending("timestamp").ReadAsync()).Select(d => d.Id));
        // Without an order the documents come by id, not in the order written, which was x, y, z,
        // w.
        Assert.Equal(["w", "x", "y", "z"], f.Await(messages.ReadAsync()).Select(d => d.Id));
    }

    [Fact]
    public void A_listener_hears_only_real_changes_and_nothing_after_it_stops()
    {
        using var f = new StoreFixture();
        DocumentRef doc = f.A.Document("QFPlayers/P1/Sharing/g1");
        var values = new List<long?>();
        // A null in the list stands for a document that does not exist, which is what the first
        // callback reports here.
        ListenerHandle listener = f.B.Document(doc.Path).Listen(s => values.Add(s.Exists ? s.GetValue<long>("value") : null));
        // Wait for the first snapshot before writing, or the listener might start with the value 5
        // and the expected null would be missing.
        f.Settle(() => values.Count == 1);

        f.Await(doc.SetAsync(Fields(("value", 5))));
        f.Settle(() => values.Count == 2);
        // A write to a neighbour in the same collection must not call this listener. Running on
        // for a second gives a wrong call time to show up in the list.
        f.Await(f.A.Document("QFPlayers/P1/Sharing/other").SetAsync(Fields(("value", 1))));
        f.Host.RunForSettled(1f, f.FileA, f.FileB);
        listener.Stop();
        // If the listener were still live, this delete would add a second null.
        f.Await(doc.DeleteAsync());
        f.Host.RunForSettled(1f, f.FileA, f.FileB);

        Assert.Equal([null, 5L], values);
    }

    [Fact]
    public void A_write_the_rules_refuse_fails_and_changes_nothing()
    {
        using var f = new StoreFixture();
        // Refuses every delete, and any other write whose resulting senderId is not "me". The rule
        // looks at the fields as they would be after the write.
        var rules = new RecordingRules { Deny = w => w.Kind == DocumentWriteKind.Delete || w.After?["senderId"] as string != "me" };
        f.A.Rules = rules;
        DocumentRef gift = f.A.Document("QFPlayers/P1/Sharing/g1");

        Assert.Equal(CloudStoreError.PermissionDenied, f.Fails(gift.SetAsync(Fields(("senderId", "someone else")))).Code);
        f.Await(gift.SetAsync(Fields(("senderId", "me"), ("value", 3))));
        Assert.Equal(CloudStoreError.PermissionDenied, f.Fails(gift.DeleteAsync()).Code);

        // The value is still 3, so the refused delete left the document alone.
        Assert.Equal(3L, f.Await(gift.ReadAsync()).GetValue<long>("value"));
        // Refused writes are recorded along with accepted ones. The second write is a Create again
        // because the first, being refused, left no document behind.
        Assert.Equal([DocumentWriteKind.Create, DocumentWriteKind.Create, DocumentWriteKind.Delete], rules.Writes.Select(w => w.Kind));
        Assert.Equal(3L, rules.Writes[2].Before!["value"]);
    }

    /// <summary>
    /// The first path has a single segment, which names a collection and not a document; the second
    /// has an empty segment and the third a ".." segment.
    /// </summary>
    [Theory]
    [InlineData("QFChat")]
    [InlineData("QFChat//messages/m")]
    [InlineData("QFChat/../x")]
    public void A_malformed_document_path_is_refused(string path)
    {
        using var f = new StoreFixture();
        Assert.Throws<ArgumentException>(() => f.A.Document(path));
    }

    [Fact]
    public void A_value_the_store_cannot_hold_fails_the_write()
    {
        using var f = new StoreFixture();
        DocumentRef doc = f.A.Document("c/d");
        // The refusals must come through the returned task: an exception thrown by SetAsync itself
        // would escape before Fails could catch it. The four cases are an unsupported type, a
        // Delete marker in a plain set, a name wrapped in double underscores, and NaN.
        Assert.Equal(CloudStoreError.InvalidArgument, f.Fails(doc.SetAsync(Fields(("x", new object())))).Code);
        Assert.Equal(CloudStoreError.InvalidArgument, f.Fails(doc.SetAsync(Fields(("x", WriteMarker.Delete)))).Code);
        Assert.Equal(CloudStoreError.InvalidArgument, f.Fails(doc.SetAsync(Fields(("__reserved__", 1)))).Code);
        Assert.Equal(CloudStoreError.InvalidArgument, f.Fails(doc.SetAsync(Fields(("x", double.NaN)))).Code);
    }
}
