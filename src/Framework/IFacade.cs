namespace Framework;

public interface IFacade : IModel, IView, IController, IRegistry, ICacheableNoticeSender, ISilentNoticeSender
{
    /// <summary>True once the core has begun tearing itself down: its proxies go before its mediators' last notices.</summary>
    bool IsDestroying { get; }
}
