/*
 * Checks the pure parts of the data-lake client: building events and transactions, writing them as
 * JSON, converting prices, and turning device texts into the reported values. No host, server or
 * stored state is involved, so the class needs no shared collection. The JSON is compared as whole
 * strings, which pins key order and escaping as well as content.
 */
using KorvaneDL;
using Platform.Device;

namespace Client.Tests.Korvane.KorvaneDL;

/// <summary>The data-lake event model, its JSON and the device facts written into it.</summary>
public sealed class DataLakeEventsTests
{
    [Fact]
    public void A_parameter_set_again_keeps_its_place_and_texts_are_escaped_as_the_collector_reads_them()
    {
        // Setting "a" twice must replace 1 with 2.5 in the first position instead of appending it.
        // The text mixes a quote, a backslash, a newline, a non-ASCII letter and a slash; the
        // slash alone is written unescaped. Dates keep milliseconds, so 6 becomes .006.
        var gameEvent = new GameEventKDL("pl_test").AddParam("a", 1).AddParam("b", "x\"y\\z\n\u00e9/").AddParam("a", 2.5).AddParam("when", new DateTime(2026, 1, 2, 3, 4, 5, 6));

        Assert.Equal("{\"eventName\":\"pl_test\",\"eventParams\":{\"a\":2.5,\"b\":\"x\\\"y\\\\z\\n\\u00e9/\",\"when\":\"2026-01-02 03:04:05.006\"}}",
            KdlJson.Write(gameEvent.AsDictionary()));
    }

    [Fact]
    public void A_purchase_transaction_holds_its_products_in_order()
    {
        var received = new ProductKDL().AddItem("pack", "item", "shop", 1).AddItem("bonus", "item", "shop", 2);
        // The price is stored in minor units: 4.99 USD becomes 499.
        var spent = new ProductKDL().SetRealCurrency("USD", ProductKDL.ConvertCurrency("USD", 4.99m));
        var transaction = new TransactionKDL("pack", "PURCHASE", received, spent).SetServer("GOOGLE").SetProductId("pack");

        Assert.Equal(
            "{\"eventName\":\"transaction\",\"eventParams\":{\"transactionName\":\"pack\",\"transactionType\":\"PURCHASE\",\"productsReceived\":{\"items\":[{\"item\":{\"itemName\":\"pack\",\"itemType\":\"item\",\"pr_placement\":\"shop\",\"itemAmount\":1}},{\"item\":{\"itemName\":\"bonus\",\"itemType\":\"item\",\"pr_placement\":\"shop\",\"itemAmount\":2}}]},\"productsSpent\":{\"realCurrency\":{\"realCurrencyType\":\"USD\",\"realCurrencyAmount\":499}},\"transactionServer\":\"GOOGLE\",\"productID\":\"pack\"}}",
            KdlJson.Write(transaction.AsDictionary()));
        Assert.Throws<ArgumentException>(() => new GameEventKDL(""));
    }

    /// <summary>
    /// The factor depends on the currency: 100 for USD, 1 for JPY and 1000 for KWD, where 1.2345
    /// gives 1234.5 and ends as 1234. An unknown code gives 0. Attributes cannot hold a decimal, so
    /// the price arrives as a double and is cast.
    /// </summary>
    [Theory]
    [InlineData("USD", 4.99, 499)]
    [InlineData("JPY", 120, 120)]
    [InlineData("KWD", 1.2345, 1234)]
    [InlineData("ZZZ", 4.99, 0)]
    public void Prices_turn_into_minor_units_of_their_currency(string code, double price, int expected) =>
        Assert.Equal(expected, ProductKDL.ConvertCurrency(code, (decimal)price));

    /// <summary>
    /// The half hour of 5.5 is dropped, not rounded, and zero takes a plus sign.
    /// </summary>
    [Theory]
    [InlineData(5.5, "+05")]
    [InlineData(0, "+00")]
    [InlineData(-5, "-05")]
    public void The_time_zone_offset_is_whole_hours_with_a_sign(double hours, string expected) =>
        Assert.Equal(expected, ClientInfo.OffsetText(TimeSpan.FromHours(hours)));

    /// <summary>
    /// The Pixel's diagonal is about 2203 pixels, or 5.0 inches at 440 dpi, and the Tab's about
    /// 3019 pixels, or 10.1 inches at 300. The iPad row has a screen of under half an inch, so its
    /// result must come from the model name.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Handheld, "Pixel", 1080, 1920, 440f, "MOBILE_PHONE")]
    [InlineData(DeviceKind.Handheld, "Tab", 1600, 2560, 300f, "TABLET")]
    [InlineData(DeviceKind.Handheld, "iPad7,5", 100, 100, 300f, "TABLET")]
    [InlineData(DeviceKind.Desktop, "PC", 1920, 1080, 96f, "PC")]
    public void The_device_type_follows_the_kind_and_a_handhelds_screen(DeviceKind kind, string model, int width, int height, float dpi, string expected) =>
        Assert.Equal(expected, ClientInfo.TypeOf(kind, model, width, height, dpi));

    /// <summary>
    /// The same Amazon model appears twice: it means FIREOS only together with an Android text. The
    /// version is the first number in the text, so Windows gives 11 and not the build in brackets.
    /// </summary>
    [Theory]
    [InlineData("Ubuntu 24.04.1 LTS (Linux 6.8.0)", "Amazon KFOT", "LINUX", "24.04.1")]
    [InlineData("Android OS 9 / API-28", "Amazon KFOT", "FIREOS", "9")]
    [InlineData("Windows 11  (10.0.22631) 64bit", "PC", "WINDOWS", "11")]
    public void The_operating_system_and_its_version_come_from_the_engines_text(string system, string model, string expected, string version) =>
        Assert.Equal((expected, version), (ClientInfo.OperatingSystemOf(system, model), ClientInfo.VersionOf(system)));

    [Fact]
    public void A_long_unknown_model_is_cut_to_72_characters_and_a_known_one_gets_its_name() =>
        Assert.Equal((72, "iPhone X"), (ClientInfo.NameOf(new string('m', 100)).Length, ClientInfo.NameOf("iPhone10,3")));
}
