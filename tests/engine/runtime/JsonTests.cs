/*
 * Checks the two JSON forms of the same objects: FieldJson, which works on fields, and MapperJson,
 * which adds public properties. Record holds one example of each rule for fields, and FieldText is
 * the exact text that it must produce. The container cases read a stored text and write it again,
 * so that one comparison covers both directions.
 */
using System.Text.Json;

namespace Postcard.Tests;

public class JsonTests
{
    /// <summary>
    /// mError comes from the base class and so stands first. The enum is written as its number, the
    /// null Name as "" and the null Ids as []. Cache and the property Secret are absent, while the
    /// private field marked Saved is there.
    /// </summary>
    const string FieldText =
        """{"mError":0,"Suit":2,"Time":1714528800123,"Ratio":0.1,"Name":"","Ids":[],"Place":{"X":1,"Y":2},"Counts":""" +
        """{"m_keys":[2],"m_values":[500]},"secret":4}""";

    enum Suit { Spade, Heart, Club }

    [Fact]
    public void Fields_are_written_in_declared_order_base_first_and_read_back()
    {
        Assert.Equal(FieldText, FieldJson.Write(new Record { Counts = { [Suit.Club] = 500 } }));
        // The text is altered to show three things at once: a private field is read back, an
        // unknown name is passed over, and a value for the unsaved Cache is ignored.
        var read = FieldJson.Read<Record>(FieldText.Replace("\"secret\":4", "\"secret\":5,\"Unknown\":[1],\"Cache\":9"))!;
        Assert.Equal((5, 0, 500, ""), (read.Secret, read.Cache, read.Counts[Suit.Club], read.Name));
        // A field that the text lacks keeps its initial value, Club, and does not fall to the zero
        // value Spade.
        Assert.Equal(Suit.Club, FieldJson.Read<Record>("{}")!.Suit);
        Assert.Null(FieldJson.Read<Record>(""));
    }

    [Fact]
    public void The_mapper_adds_public_properties_and_keeps_nulls()
    {
        var tree = MapperJson.Parse(MapperJson.Write(new Record { Error = 3 }))!.AsObject();

        // Unlike FieldJson, the mapper writes a null string as null.
        Assert.Equal(("4", "3", "null"), (tree["Secret"].AsText(), tree["Error"].AsText(), tree["Name"].AsText()));
        Assert.Equal("""{"m_keys":[],"m_values":[]}""", tree["Counts"].AsText());
        Assert.False(tree.ContainsKey("secret"));
        // Error sets the field mError behind it, and a value for the read-only Secret is ignored
        // without an error.
        Assert.Equal(8, MapperJson.Read<Record>("""{"Error":8,"Secret":1}""").mError);
        Assert.True(MapperJson.Read<PimArray<int>>("""{"mType":3,"mValue":null}""") is { Count: 0, Type: 3 });
    }

    /// <summary>
    /// In order: text that breaks off, an array where an object belongs, a number for a list, a
    /// word for a number, and a number beyond the 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("{\"Time\":")]
    [InlineData("[]")]
    [InlineData("""{"Ids":7}""")]
    [InlineData("""{"Time":"soon"}""")]
    [InlineData("""{"mError":99999999999}""")]
    public void Text_that_does_not_fit_is_a_JSON_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => FieldJson.Read<Record>(text));

    /// <summary>
    /// A null third argument means that the text comes back unchanged. With the keys 1, 2, 1 the
    /// last value wins but the first position stays, giving 1 to 30 and 2 to 20. Keys and values of
    /// unequal length empty the dictionary, whereas the list-based one keeps both lists as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData(typeof(PimSerializableDictionary<int, int>), """{"m_keys":[1,2,1],"m_values":[10,20,30]}""",
        """{"m_keys":[1,2],"m_values":[30,20]}""")]
    [InlineData(
        typeof(PimSerializableDictionary<int, int>), """{"m_keys":[1,2],"m_values":[10]}""", """{"m_keys":[],"m_values":[]}""")]
    [InlineData(typeof(PimSerializableDictionary<string, int, Wrapped>), """{"m_keys":["a"],"m_values":[{"data":1}]}""", null)]
    [InlineData(typeof(PimListSerializableDictionary<int, int>), """{"_keys":[1,2],"_values":[3]}""", null)]
    [InlineData(typeof(VySerializableHashSet<int>), """{"m_keys":[3,1,3]}""", """{"m_keys":[3,1]}""")]
    [InlineData(typeof(VySerializableHashSet<int>), "{}", """{"m_keys":[]}""")]
    [InlineData(typeof(PimSerializableList<string>), """{"list":["b","a\n\""]}""", null)]
    [InlineData(typeof(PimKeyValue<string, int[]>), """{"mError":1,"mKey":"k","mValue":[2]}""", null)]
    public void Containers_have_their_stored_form(Type type, string stored, string? rewritten) =>
        Assert.Equal(rewritten ?? stored, FieldJson.Write(FieldJson.Read(type, stored)));

    /// <summary>
    /// Used as the third type argument, it makes each value be stored as an object with "data".
    /// </summary>
    sealed class Wrapped : PimSerializableDictionary.Storage<int>;

    sealed class Record : PimValue
    {
        public Suit Suit = Suit.Club;
        public long Time = 1714528800123;
        public float Ratio = 0.1f;
        public string? Name = null;
        public List<int>? Ids = null;
        public Vector2 Place = new(1, 2);
        public PimSerializableDictionary<Suit, int> Counts = [];
        [NonSerialized] public int Cache = 0;
        /// <summary>
        /// Reading sets it although it is readonly, as the first test shows with the value 5.
        /// </summary>
        [Saved] readonly int secret = 4;

        public int Secret => secret;
    }
}
