/*
 * Checks enumeration values as notice keys when a registered role sends them instead of the core.
 * The constructor registers Sender as a proxy, which ties its sends to this test's core, and
 * Dispose removes that core again.
 */
namespace Framework.Tests;

public sealed class EnumKeyTests : IDisposable
{
    readonly EnumKeyCore _core = Facade.GetOrNewCore<EnumKeyCore>();
    readonly Sender _sender = new();

    public EnumKeyTests()
    {
        Journal.Lines.Clear();
        _core.RegisterProxy(typeof(Sender), _sender);
    }

    public void Dispose() => Facade.RemoveCore<EnumKeyCore>();

    [Fact]
    public void Enumeration_keys_sent_by_a_role_reach_the_receivers_of_that_key()
    {
        _core.BindCommand<PlainCommand>(Keys.Plain);
        _core.AddNoticeHandler(Keys.Typed, (Action<Box>)(box => Journal.Lines.Add("typed " + box.Value)));
        _core.AddNoticeHandler(Keys.Silent, () => Journal.Lines.Add("silent"));

        _sender.Send();

        // PlainCommand appears twice because Send uses its key once in an ordinary send and once
        // in a silent one.
        Assert.Equal(["plain", "typed 3", "plain", "silent"], Journal.Lines);
    }

    [Fact]
    public void A_body_typed_as_object_takes_the_untyped_form()
    {
        _core.BindCommand<PlainCommand>(Keys.Plain);

        _sender.SendObject(new Box());

        Assert.Equal(["plain"], Journal.Lines);
    }

    enum Keys
    {
        Plain,
        Typed,
        Silent,
    }

    sealed class EnumKeyCore : Facade;

    sealed class Sender : Service
    {
        public void Send()
        {
            SendNotice(Keys.Plain);
            SendNotice(Keys.Typed, new Box { Value = 3 });
            SendSilentNotice(Keys.Plain);
            SendSilentNotice(Keys.Silent);
        }

        /// <summary>
        /// The parameter type, not the Box passed in, selects the untyped form at compile time.
        /// </summary>
        public void SendObject(object body) => SendNotice(Keys.Plain, body);
    }
}
