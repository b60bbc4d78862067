/*
 * Pins down how Json turns public fields into text and back. Most tests feed a small literal to
 * FromJson or FromJsonOverwrite, or send a record through ToJson and read it again, then compare
 * fields with the starting values the record classes declare. Those starting values matter: a key
 * that is absent or ignored is recognised by its field still holding them. One test changes the
 * thread's culture and has to put it back.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Storage;

namespace Engine.Tests.Storage;

public class JsonTests
{
    [Fact]
    public void AbsentKeysKeepInitialValuesAndUnknownKeysAreIgnored()
    {
        // Mood starts at Happy, so reading 0 as Calm proves that the key was applied and not
        // skipped as a default.
        var record = Json.FromJson<CupRecord>("""{"level":3,"unknown":{"deep":[1,2]},"mood":0}""")!;

        Assert.Equal(3, record.level);
        Assert.Equal(Mood.Calm, record.mood);
        Assert.Equal("cup", record.name);
        Assert.Equal(0.25f, record.volume);
        Assert.Empty(record.items);
    }

    [Fact]
    public void OverwriteWritesOnlyThePresentKeys()
    {
        var target = new CupRecord { level = 50, name = "mine" };

        // Level is absent from the text, so the 50 set by the caller survives, where a newly built
        // record would have had 7.
        Json.FromJsonOverwrite("""{"name":"theirs","items":[{"id":"ice"}]}""", target);

        Assert.Equal(50, target.level);
        Assert.Equal("theirs", target.name);
        Assert.Equal("ice", Assert.Single(target.items).id);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\n\t ")]
    public void BlankTextIsNoRecord(string text)
    {
        // 11 differs from the initial 7, so the last check catches both a write and a reset to the
        // starting values.
        var target = new CupRecord { level = 11 };

        Json.FromJsonOverwrite(text, target);

        Assert.Null(Json.FromJson<CupRecord>(text));
        Assert.Null(Json.FromJson(text, typeof(CupRecord)));
        Assert.Equal(11, target.level);
    }

    [Fact]
    public void NullTextIsAnError()
    {
        // Null is treated apart from blank text: blank gives no record, while null throws in all
        // three entry points.
        Assert.Throws<ArgumentNullException>(() => Json.FromJson<CupRecord>(null));
        Assert.Throws<ArgumentNullException>(() => Json.FromJson(null, typeof(CupRecord)));
        Assert.Throws<ArgumentNullException>(() => Json.FromJsonOverwrite(null, new CupRecord()));
    }

    /// <summary>
    /// The last case puts a valid name ahead of a bad level. If fields were assigned while reading,
    /// name would already be "changed" when the error came, so the whole text must be accepted
    /// before the target is touched.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("not json")]
    [InlineData("""{"level":}""")]
    [InlineData("""{"level":"seven"}""")]
    [InlineData("""{"level":1.5}""")]
    [InlineData("[1,2]")]
    [InlineData("""{"level":1} trailing""")]
    [InlineData("""{"name":"changed","level":"seven"}""")]
    public void MalformedTextIsAnErrorAndOverwritesNothing(string text)
    {
        var target = new CupRecord();

        Assert.Throws<JsonException>(() => Json.FromJson<CupRecord>(text));
        Assert.Throws<JsonException>(() => Json.FromJsonOverwrite(text, target));
        Assert.Equal("cup", target.name);
        Assert.Equal(7, target.level);
    }

    [Fact]
    public void EnumsAreIntegers()
    {
        // The match has no space after the colon, so it also relies on ToJson being compact unless
        // pretty is asked for.
        Assert.Contains("\"mood\":3", Json.ToJson(new CupRecord()));
        Assert.Equal(Mood.Happy, Json.FromJson<CupRecord>("""{"mood":3}""")!.mood);
    }

    /// <summary>
    /// Covers the smallest and largest values, negative zero, and the non-finite values that plain
    /// JSON numbers cannot express. The literal 16777217f is one above 2 to the 24th, which a float
    /// cannot hold, so it is already rounded to 16777216 before the test starts.
    /// </summary>
    public static TheoryData<double, float> NumberCases => new()
    {
        { 0.1, 0.1f },
        { 1.0 / 3.0, 1f / 3f },
        { double.Epsilon, float.Epsilon },
        { double.MaxValue, float.MaxValue },
        { -0.0, -0.0f },
        { 123456789.123456789, 16777217f },
        { double.NaN, float.PositiveInfinity },
        { double.NegativeInfinity, float.NaN },
    };

    [Theory]
    [MemberData(nameof(NumberCases))]
    public void DoublesAndFloatsRoundTripExactly(double d, float f)
    {
        var back = Json.FromJson<Numbers>(Json.ToJson(new Numbers { d = d, f = f }))!;

        // Bits are compared because ordinary equality would let -0.0 come back as 0.0.
        Assert.Equal(BitConverter.DoubleToInt64Bits(d), BitConverter.DoubleToInt64Bits(back.d));
        Assert.Equal(BitConverter.SingleToInt32Bits(f), BitConverter.SingleToInt32Bits(back.f));
    }

    [Fact]
    public void FieldsAreWrittenInDeclarationOrderBaseFirst()
    {
        using var document = JsonDocument.Parse(Json.ToJson(new InheritedRecords.Derived()));

        // This query is lazy and runs inside the assertion, so the document must stay undisposed
        // until then.
        var names = document.RootElement.EnumerateObject().Select(p => p.Name);

        Assert.Equal(["zeta", "alpha", "mid", "derivedFirst", "derivedSecond"], names);
    }

    [Fact]
    public void OnlyWritableFieldsAreWritten()
    {
        var text = Json.ToJson(new CupRecord());
        // Both keys name members that exist but are not serialized, so they must be ignored just
        // like unknown keys.
        var read = Json.FromJson<CupRecord>("""{"Hidden":1,"scratch":2}""")!;

        Assert.DoesNotContain("Hidden", text);
        Assert.DoesNotContain("fixedValue", text);
        Assert.DoesNotContain("scratch", text);
        Assert.Equal(9, read.Hidden);
        Assert.Equal(4, read.scratch);
    }

    [Fact]
    public void NumbersStayInvariantUnderACommaCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German formatting writes 1.5 as "1,5", which would break the JSON. The culture belongs
        // to the thread, so without the finally block it would leak into later tests run on it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var text = Json.ToJson(new CupRecord { ratio = 1.5, volume = 2.25f }, pretty: true);
            var read = Json.FromJson<CupRecord>("""{"ratio":3.75,"volume":0.5}""")!;

            Assert.Contains("1.5", text);
            Assert.Contains("2.25", text);
            Assert.Equal(3.75, read.ratio);
            Assert.Equal(0.5f, read.volume);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NestedRecordsAndListsRoundTrip(bool pretty)
    {
        var record = new CupRecord
        {
            name = "tall \"glass\" ü <3",
            items = [new Item { id = "apple", counts = [1, 2] }, new Item { id = "ice" }],
            best = new Item { id = "kiwi", counts = [9] },
        };

        var text = Json.ToJson(record, pretty);
        var back = Json.FromJson<CupRecord>(text)!;

        // Comparing the second text with the first covers every serialized field at once; the
        // checks below guard against a value lost in both directions.
        Assert.Equal(text, Json.ToJson(back, pretty));
        Assert.Equal(record.name, back.name);
        Assert.Equal([1, 2], back.items[0].counts);
        Assert.Equal("kiwi", back.best!.id);
        // A list can also be the root of the text, not just a field of a record.
        Assert.Equal([1, 2, 3], Json.FromJson<List<int>>(Json.ToJson(new List<int> { 1, 2, 3 })));
    }
}
