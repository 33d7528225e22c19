/*
 * Checks how objects are turned into JSON by their fields and read back. The nested types form the
 * sample: Player inherits from Account, holds Entry objects and mixes members that are written
 * with members that are left out. The tests compare exact text, so the order in which the fields
 * are declared is part of what they check.
 */
using Platform.Scenes;
using Platform.Serialization;

namespace Platform.Tests.Serialization;

public sealed class JsonRecordTests
{
    public enum Kind
    {
        None,
        Gold = 3,
    }

    public class Entry
    {
        public int Id;
        public string? Name;
    }

    public class Account
    {
        public long Coins;
        public bool Vip;
    }

    public sealed class Player : Account
    {
        public string? Nick;
        public Kind Kind;
        public float Rate;
        public List<Entry> Entries = [];
        public Entry? Best;
        public Dictionary<string, int> Skipped = [];
        public Action? Callback;
        /// <summary>
        /// The attribute brings a private field into the text, and the one below keeps a public
        /// field out of it.
        /// </summary>
        [Serialized] int _secret = 4;
        [NotSerialized] public int Transient;
        public int Property { get; set; }

        public int Secret => _secret;
    }

    [Fact]
    public void Fields_are_written_base_first_in_declaration_order()
    {
        // Coins is beyond the 32-bit range. Transient and Property get values so that their
        // absence from the text means they were skipped, not that they were empty. The dictionary
        // and the delegate are left out too.
        var player = new Player { Coins = 5_000_000_000, Vip = true, Kind = Kind.Gold, Rate = 0.5f, Transient = 1, Property = 2 };
        player.Entries.Add(new Entry { Id = 1, Name = "a" });

        // A null string is written as "", but a null object as null, and an enum as its number.
        Assert.Equal(
            """{"Coins":5000000000,"Vip":true,"Nick":"","Kind":3,"Rate":0.5,"Entries":[{"Id":1,"Name":"a"}],"Best":null,"_secret":4}""",
            JsonRecord.ToJson(player));
    }

    [Fact]
    public void Pretty_text_reads_back_the_same()
    {
        var player = new Player { Nick = "n", Best = new Entry { Id = 2 } };

        var copy = JsonRecord.FromJson<Player>(JsonRecord.ToJson(player, pretty: true));

        // Texts are compared instead of objects because a null string, such as the name in Best,
        // comes back as an empty one.
        Assert.Equal(JsonRecord.ToJson(player), JsonRecord.ToJson(copy));
        Assert.Contains("\n    \"Coins\": 0", JsonRecord.ToJson(player, pretty: true));
    }

    [Fact]
    public void Overwrite_sets_only_the_members_present()
    {
        var player = new Player { Coins = 10, Nick = "kept", Rate = 2f, Best = new Entry { Id = 1, Name = "best" } };

        // Best already exists and is filled in place, so its name survives. The list takes the
        // contents of the text, and the unknown member is ignored.
        JsonRecord.Overwrite("""{"Coins":7,"Best":{"Id":9},"Entries":[{"Id":3}],"Unknown":1}""", player);

        Assert.Equal((7L, "kept", 2f), (player.Coins, player.Nick, player.Rate));
        Assert.Equal((9, "best"), (player.Best!.Id, player.Best.Name));
        Assert.Equal(3, Assert.Single(player.Entries).Id);
    }

    /// <summary>
    /// The cases are a string for a number, a number for a bool, an object for a list, and an array
    /// where the record itself should be.
    /// </summary>
    [Theory]
    [InlineData("""{"Coins":"many"}""")]
    [InlineData("""{"Vip":1}""")]
    [InlineData("""{"Entries":{}}""")]
    [InlineData("""[]""")]
    public void A_member_of_the_wrong_kind_is_refused(string text) =>
        Assert.Throws<JsonException>(() => JsonRecord.Overwrite(text, new Player()));
}
