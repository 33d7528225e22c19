namespace Framework;

public interface ICustomCommand<TNotice> : ICommand
{
    void Execute(TNotice notice);
}
