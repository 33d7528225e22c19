/*
 * Checks how text becomes enumeration values, and what the store constants answer for this build.
 * Some conversions fall back to a fixed value such as PLACE.Loading, while StringToCurrency and
 * StringToScreen give null for an unknown name. A host is created just where the logged warnings
 * are read.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Constants;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class ConstantsConvertTests
{
    /// <summary>
    /// Case and outer spaces are ignored, and a number is cast as it stands, so "55" gives
    /// (PLACE)55. Enum.Parse would combine "lobby,login" into one value; here the list must count
    /// as unknown.
    /// </summary>
    [Theory]
    [InlineData("LOBBY", PLACE.lobby)]
    [InlineData("lobby ", PLACE.lobby)]
    [InlineData("7", PLACE.login)]
    [InlineData("55", (PLACE)55)]
    [InlineData("lobbby", PLACE.Loading)]
    [InlineData("lobby,login", PLACE.Loading)]
    [InlineData("", PLACE.Loading)]
    [InlineData(null, PLACE.Loading)]
    public void Places_are_read_by_name_or_number_with_Loading_as_fallback(string? text, PLACE expected) =>
        Assert.Equal(expected, ConstantsConvert.StringToPlace(text));

    [Fact]
    public void A_failed_conversion_warns_with_the_enumeration_and_the_text()
    {
        // Has to exist before the conversions run, because the warnings are read from this host.
        using var host = new KorvaneHost();

        ConstantsConvert.StringToPlace("lobbby");
        ConstantsConvert.StringToCurrency("gems");

        Assert.Contains("ConstantsConvert PLACE doesn't contain any values with name: lobbby", host.Warnings);
        Assert.Contains("ConstantsConvert CURRENCY doesn't contain any values with name: gems", host.Warnings);
    }

    [Fact]
    public void Optional_conversions_give_no_value_for_unknown_names()
    {
        Assert.Equal(CURRENCY.Coins, ConstantsConvert.StringToCurrency("coins"));
        Assert.Null(ConstantsConvert.StringToCurrency("gems"));
        // A place called lobby exists, but that name means nothing to the screen enumeration.
        Assert.Null(ConstantsConvert.StringToScreen("Lobby"));
    }

    [Fact]
    public void Other_conversions_fall_back_to_their_first_value()
    {
        Assert.Equal(REASON.Iap, ConstantsConvert.StringToReason("nope"));
        Assert.Equal(POPUP.NotEnoughCoins, ConstantsConvert.StringToPopup("nope"));
        Assert.Equal(STORE.Unknown, ConstantsConvert.StringToStore("nope"));
        Assert.Equal(STORE.GooglePlay, ConstantsConvert.StringToStore("googleplay"));
    }

    [Fact]
    public void The_build_answers_as_the_Google_Play_build()
    {
        Assert.Equal(STORE.GooglePlay, StoreConstants.GetCurrentStore());
        Assert.EndsWith("?id=com.example.bingo", StoreConstants.GetCurrentStoreAppLink("com.example.bingo"));
    }
}
