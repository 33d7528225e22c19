namespace Framework;

public interface IFacade : IModel, IView, IController, IRegistry, ICacheableNoticeSender, ISilentNoticeSender
{
}
