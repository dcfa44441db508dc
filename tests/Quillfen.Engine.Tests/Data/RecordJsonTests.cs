/*
 * Pins down the JSON form of stored records: which members are written, in what order, and what
 * nulls, missing keys and unknown keys do on reading. The record classes give their members
 * defaults that differ from zero, so a default that was lost shows up in the text. Most tests
 * compare RecordJson output with a literal or with the text of a freshly built record. The last
 * one passes a record through Aes128 and back, which joins ToUtf8, encryption, decryption and
 * FromUtf8.
 */
using System.Security.Cryptography;
using System.Text;
using Quillfen.Engine.Data;

namespace Quillfen.Engine.Tests.Data;

/// <summary>
/// Stored as its number, so Second is 1 and Third is 2. Reordering the members would change the
/// meaning of stored text and break the expected strings.
/// </summary>
public enum Kind
{
    First,
    Second,
    Third,
}

[Serializable]
public class Stamp
{
    public int day = 5;
    public string note = "d";
}

public class StoredBase
{
    public int version = 1;
}

public class Sample : StoredBase
{
    public int count = 10;
    public string? name;
    public Kind kind = Kind.Third;
    public float ratio = 0.5f;
    public int[]? numbers;
    public List<int>? list;
    public Stamp? stamp;
    public Stamp?[] stamps = new Stamp?[2];
    public string?[] names = [null, "a"];
    /// <summary>
    /// Neither DateTime member appears in the expected JSON, as an array or alone, so the current
    /// time can't make the text differ between runs.
    /// </summary>
    public DateTime[] starts = [DateTime.Now];
    public DateTime when = DateTime.Now;
    [NonSerialized] public int transient = 3;
    public readonly int constant = 4;
    public bool flag = true;

    public int Computed => count * 2;
}

/// <summary>A record that keeps its values elsewhere and shows them as properties, plus text tables.</summary>
public class Tables
{
    private readonly int[] _levels = [1, 2];

    public string title = "t";

    public int First
    {
        get => _levels[0];
        set => _levels[0] = value;
    }

    public Dictionary<int, Dictionary<string, string>> byLanguage = new() { [1] = new() { ["QF_A"] = "Play" } };

    public int ReadOnly => 7;
}

public struct Spot
{
    public int x = 2;

    /// <summary>
    /// A struct with field initializers needs a declared constructor. Through it new Spot() has x =
    /// 2 while default(Spot) has 0, so a null that zeroed the struct would be noticed.
    /// </summary>
    public Spot()
    {
    }
}

/// <summary>A save holding a member of every value kind, each away from its kind's zero.</summary>
public class Purse
{
    public int coins;
    public int HintCount = 3;
    public long played = 7;
    public float ratio = 0.5f;
    public double rate = 1.25;
    public decimal price = 2.5m;
    public bool music = true;
    public string title = "t";
    public Kind kind = Kind.Third;
    public int[] levels = [1];
    public List<string> names = ["a"];
    public Dictionary<string, int> counts = new() { ["a"] = 1 };
    public Stamp stamp = new();
    public Spot spot = new();
}

public class RecordJsonTests
{
    [Theory]
    [InlineData("HintCount")]
    [InlineData("played")]
    [InlineData("ratio")]
    [InlineData("rate")]
    [InlineData("price")]
    [InlineData("music")]
    [InlineData("title")]
    [InlineData("kind")]
    [InlineData("levels")]
    [InlineData("names")]
    [InlineData("counts")]
    [InlineData("stamp")]
    [InlineData("spot")]
    public void A_null_of_any_kind_keeps_that_default_and_the_rest_of_the_save(string member)
    {
        // For "played" this gives {"coins":5000,"stamp":{"day":null},"played":null}. For "stamp"
        // the key occurs twice, first as an object and then as null, and the default stamp must
        // still come out.
        byte[] save = Encoding.UTF8.GetBytes($$"""{"coins":5000,"stamp":{"day":null},"{{member}}":null}""");

        Purse back = RecordJson.FromUtf8<Purse>(save);

        // Comparing the whole text catches a default lost in any written member, and coins shows
        // that a null doesn't discard the values around it.
        Assert.Equal(RecordJson.ToJson(new Purse { coins = 5000 }), RecordJson.ToJson(back));
    }

    [Fact]
    public void Numbers_still_read_from_text_and_named_literals_beside_a_null_and_are_written_as_before()
    {
        Purse back = RecordJson.FromJson<Purse>("""{"HintCount":"12","ratio":"NaN","played":"9","music":null,"spot":{"x":4}}""");

        // The numbers read from text are written bare again, but NaN stays quoted because JSON has
        // no number literal for it. The null music keeps true.
        Assert.Equal(
            """{"coins":0,"HintCount":12,"played":9,"ratio":"NaN","rate":1.25,"price":2.5,"music":true,"title":"t","kind":2,"levels":[1],"names":["a"],"counts":{"a":1},"stamp":{"day":5,"note":"d"},"spot":{"x":4}}""",
            RecordJson.ToJson(back));
    }

    [Fact]
    public void Read_write_properties_follow_fields_and_maps_keep_their_keys()
    {
        string json = RecordJson.ToJson(new Tables());
        // First comes last although it is declared before byLanguage, because fields precede
        // properties. The private _levels and the setterless ReadOnly are left out, and the int
        // key 1 becomes the string "1".
        Assert.Equal("""{"title":"t","byLanguage":{"1":{"QF_A":"Play"}},"First":1}""", json);

        Tables back = RecordJson.FromJson<Tables>("""{"First":9,"byLanguage":{"2":{"QF_A":"Jouer"}}}""");
        Assert.Equal((9, "Jouer"), (back.First, back.byLanguage[2]["QF_A"]));
    }

    [Fact]
    public void Fields_are_written_in_declaration_order_enums_as_ints_and_never_null()
    {
        string json = RecordJson.ToJson(new Sample());

        // The base class's version leads. A null string becomes "", a null array or list [], and a
        // null Stamp a default one, also in both empty slots of stamps. The NonSerialized,
        // readonly and getter-only members are absent.
        Assert.Equal(
            """{"version":1,"count":10,"name":"","kind":2,"ratio":0.5,"numbers":[],"list":[],"stamp":{"day":5,"note":"d"},"stamps":[{"day":5,"note":"d"},{"day":5,"note":"d"}],"names":["","a"],"flag":true}""",
            json);
    }

    [Fact]
    public void Reading_keeps_defaults_for_missing_keys_and_nulls_and_ignores_unknown_keys()
    {
        Sample s = RecordJson.FromJson<Sample>("""
            {"count":3,"unknown":{"deep":[1]},"name":null,"numbers":[1,2,3],"stamp":{"day":9},"kind":1,"stamps":[null]}
            """);

        // Reading doesn't fill nulls in as writing does: name stays null here, though it would be
        // written as "".
        Assert.Equal((3, null, Kind.Second, 0.5f, true), (s.count, s.name, s.kind, s.ratio, s.flag));
        Assert.Equal([1, 2, 3], s.numbers!);
        Assert.Equal((9, "d"), (s.stamp!.day, s.stamp.note));
        // The array read replaces the two default slots with one, and its null element becomes a
        // default Stamp with day 5.
        Assert.Equal(5, Assert.Single(s.stamps)!.day);
        Assert.Null(s.list);

        // Even when it returns false on cut-off text, TryFromJson hands out a record with its
        // defaults, so count is 10.
        Assert.False(RecordJson.TryFromJson("{\"count\":", out Sample broken));
        Assert.Equal(10, broken.count);
    }

    [Fact]
    public void An_encrypted_record_reads_back_and_another_key_is_refused()
    {
        byte[] key = Encoding.ASCII.GetBytes("0123456789abcdef");
        byte[] iv = Encoding.ASCII.GetBytes("fedcba9876543210");
        var record = new Sample { count = 42, name = "Zoë", numbers = [7, 8] };

        byte[] cipher = Aes128.Encrypt(RecordJson.ToUtf8(record), key, iv);
        Sample back = RecordJson.FromUtf8<Sample>(Aes128.Decrypt(cipher, key, iv));

        // AES works in blocks of 16 bytes, so the padded cipher must be a multiple of that.
        Assert.Equal(0, cipher.Length % 16);
        Assert.Equal(RecordJson.ToJson(record), RecordJson.ToJson(back));
        Assert.Equal("Zoë", Aes128.DecryptText(Aes128.EncryptText("Zoë", key, iv), key, iv));
        // This key is also 16 bytes long, so the refusal comes from its content and not from its
        // length.
        Assert.ThrowsAny<CryptographicException>(() => Aes128.Decrypt(cipher, Encoding.ASCII.GetBytes("another key 16b!"), iv));
    }
}
