/*
 * Holds RecordJson to the output of System.Text.Json under the same options. Mixed gathers the
 * awkward shapes, such as null inner arrays, NaN, extreme numbers, escaped text, structs and
 * renamed members, and the serializer's text for it is what writing, reading back and indenting
 * must reproduce. The other tests cover lenient reading, refused input and endless nesting.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quillfen.Engine.Data;

namespace Quillfen.Engine.Tests.Data;

public struct Point
{
    public int x;
    public float y;
}

public class Renamed
{
    [JsonPropertyName("n")] public int number = 2;
}

/// <summary>Every shape the direct writer handles beside those it hands to the serializer.</summary>
public class Mixed
{
    public byte[] bytes = [1, 2, 250];
    public decimal price = 1.25m;
    public char letter = 'é';
    public int[][] grid = [[1], null!];
    public float nan = float.NaN;
    public double big = 1e300;
    public long count = long.MinValue;
    public Point point = new() { x = 3, y = 0.1f };
    public Point[] points = [new() { x = 1 }];
    public Renamed renamed = new();
    public Dictionary<long, int[]> byId = new() { [7] = [1, 2], [-1] = null! };
    public List<Dictionary<string, string>> tables = [new() { ["<k>"] = "\"v\"" }, null!];
    public Kind[] kinds = [Kind.Second];
    public string text = "Zoë & <b>\u0001";
}

public class RecordCodecTests
{
    [Fact]
    public void Every_shape_is_written_and_read_as_the_serializer_does()
    {
        var record = new Mixed();
        string expected = JsonSerializer.Serialize(record, RecordJson.SerializerOptions);

        Assert.Equal(expected, RecordJson.ToJson(record));
        // Mixed has no value equality, so the record read back is written again and the texts are
        // compared.
        Assert.Equal(expected, RecordJson.ToJson(RecordJson.FromJson<Mixed>(expected)));
        // The options are copied because a JsonSerializerOptions instance can't be changed once it
        // has been used.
        Assert.Equal(JsonSerializer.Serialize(record, new JsonSerializerOptions(RecordJson.SerializerOptions) { WriteIndented = true }), RecordJson.ToJson(record, pretty: true));
    }

    /// <summary>
    /// The quoted "12" is parsed to 12, while null leaves the initializer's long.MinValue in place
    /// instead of 0.
    /// </summary>
    [Theory]
    [InlineData("""{"count":"12"}""", 12L)]
    [InlineData("""{"count":null,"unknown":[{"a":1}]}""", long.MinValue)]
    public void Numbers_read_from_text_and_nulls_keep_the_default(string json, long count)
        => Assert.Equal(count, RecordJson.FromJson<Mixed>(json).count);

    /// <summary>
    /// The cases are a fraction for a long, an array where Point needs an object, a second value
    /// after the first, and empty text.
    /// </summary>
    [Theory]
    [InlineData("""{"count":1.5}""")]
    [InlineData("""{"point":[1]}""")]
    [InlineData("""{"count":1} {}""")]
    [InlineData("")]
    public void Text_the_format_cannot_hold_is_refused(string json)
        => Assert.False(RecordJson.TryFromJson(json, out Mixed _));

    /// <summary>
    /// A null member of a class type is written as a default instance, so one Loop with a null next
    /// already nests without end.
    /// </summary>
    private class Loop
    {
        public Loop? next = null;
    }

    [Fact]
    public void A_record_that_holds_its_own_type_stops_at_the_depth_limit()
        => Assert.Throws<JsonException>(() => RecordJson.ToJson(new Loop()));
}
