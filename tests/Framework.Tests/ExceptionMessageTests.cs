/*
 * Pins the exact message text of the framework's exceptions: each row pairs a constructed
 * exception with its expected message, and one theory compares the two.
 */
namespace Framework.Tests;

public sealed class ExceptionMessageTests
{
    /// <summary>
    /// Generic types are spelled with angle brackets and run-time names, nested ones included, as
    /// in Dictionary&lt;String, List&lt;Int32&gt;&gt;. Enumeration keys carry their type, as in
    /// Keys.Startup, while strings and numbers appear bare. The kind of role is written in lower
    /// case, so "Proxy" gives "proxy map". In InvalidActionException the first type fills the {0}
    /// of the template when two types are passed; with one type, that is the expected type and the
    /// template is printed as it stands.
    /// </summary>
    public static TheoryData<Exception, string> Messages => new()
    {
        {
            new DuplicateKeyException(typeof(SceneProxy), "Proxy"),
            "The proxy with key \"SceneProxy\" is already registered in the proxy map"
        },
        {
            new DuplicateKeyException(typeof(Dictionary<string, List<int>>), "extension"),
            "The extension with key \"Dictionary<String, List<Int32>>\" is already registered in the extension map"
        },
        {
            new InvalidActionException(Keys.Startup, typeof(Action<int>)),
            "Error handling the sent notice with key \"Keys.Startup\". The handler does not match the expected handler type \"Action<Int32>\""
        },
        {
            new InvalidActionException("PingRequest", "Action<{0}>", typeof(List<string>), typeof(Action)),
            "Error handling the sent notice with key \"PingRequest\". The handler type \"Action<List<String>>\" does not match the expected handler type \"Action\""
        },
        {
            new InvalidActionException(new SceneProxy(), "Action<{0}>", typeof(Action)),
            "Error handling the sent notice with key type \"SceneProxy\". The handler type \"Action<{0}>\" does not match the expected handler type \"Action\""
        },
        {
            new RegisterActionException(42, typeof(Action), typeof(Action<string>)),
            "Error binding the notice key \"42\" with the handler type \"Action\" instead of the expected type of the handler \"Action<String>\""
        },
        {
            new DuplicateHandlerException(new SceneProxy(), "add"),
            "An attempt was made to add more than once the same handler bound with the notice key \"SceneProxy\""
        },
        {
            new DuplicateHandlerException(Keys.Startup, "add"),
            "An attempt was made to add more than once the same handler bound with the notice key \"Keys.Startup\""
        },
        {
            new IncompatibleKeyException(typeof(SceneProxy), typeof(string), "extension"),
            "The extension \"String\" is not inherited from \"SceneProxy\""
        },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Messages_name_keys_and_types_readably(Exception failure, string message) => Assert.Equal(message, failure.Message);

    enum Keys
    {
        Startup,
    }

    /// <summary>
    /// Has no ToString of its own, so as a key object it is shown by its short type name.
    /// </summary>
    sealed class SceneProxy;
}
