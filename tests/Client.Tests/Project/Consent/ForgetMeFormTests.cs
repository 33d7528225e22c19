/*
 * Runs the forget-me form's address check against a table of accepted and rejected strings,
 * calling it statically, so no scene or host is needed.
 */
using Project.UI;

namespace Client.Tests.Project.Consent;

/// <summary>The forget-me form's e-mail rule, from the mail standard's address forms.</summary>
public sealed class ForgetMeFormTests
{
    /// <summary>
    /// A hyphen inside the last label passes, while a digit there, as in c1 or 1c, fails.
    /// </summary>
    [Theory]
    [InlineData("a@b.cd", true)]
    [InlineData("A@B.CD", true)]
    [InlineData("a+b@c.de", true)]
    [InlineData("a@b.cd.", true)]
    [InlineData("a@b.c-d", true)]
    [InlineData("\"a b\"@c.de", true)]
    [InlineData("a@bcd", false)]
    [InlineData("a@b.c1", false)]
    [InlineData("a@b.1c", false)]
    [InlineData("a.@b.cd", false)]
    [InlineData("a@-b.cd", false)]
    [InlineData("a b@c.de", false)]
    [InlineData("", false)]
    public void An_address_is_valid_only_in_one_of_the_standards_forms(string address, bool valid) =>
        Assert.Equal(valid, GDPRForgetMeButtonBingo.CheckEmailAddr(address));
}
