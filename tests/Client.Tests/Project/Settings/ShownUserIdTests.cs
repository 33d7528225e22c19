/*
 * Pins how ShownId shortens an id: 32 characters become the first eight, an ellipsis and the last
 * four, while 5 or 14 characters stay whole.
 */
using Project.Settings;

namespace Client.Tests.Project.Settings;

public sealed class ShownUserIdTests
{
    [Theory]
    [InlineData("12345", "12345")]
    [InlineData("10000000000001", "10000000000001")]
    [InlineData("2df3b5fa084184c051cc6b04917e39b0", "2df3b5fa\u202639b0")]
    public void A_guests_long_id_shows_on_one_line_by_its_ends(string id, string shown) =>
        Assert.Equal(shown, SettingsBehaviour.ShownId(id));
}
