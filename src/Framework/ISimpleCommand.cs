/*
 * Runs without a notice, even when an untyped send carries one.
 */
namespace Framework;

public interface ISimpleCommand : ICommand
{
    void Execute();
}
