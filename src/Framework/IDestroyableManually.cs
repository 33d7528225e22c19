namespace Framework;

/// <summary>Marks a command that the dispatch leaves alive; it destroys itself later.</summary>
public interface IDestroyableManually
{
}
