namespace Korvane.BingoBroker;

/// <summary>What every part of one room server shares: its host, device sources, users, card dealer and game.</summary>
public sealed class BrokerContext
{
    internal BrokerContext(BingoBrokerHost host, BrokerEnvironment environment)
    {
        Host = host;
        Environment = environment;
        Cards = new CardsFactory(() => host.Config, environment.Random);
    }

    public BingoBrokerHost Host { get; }
    public BrokerEnvironment Environment { get; }
    public BrokerUsers Users { get; } = new();
    public CardsFactory Cards { get; }

    internal Platform.IRandomSource Random => Environment.Random;
    internal long Now => Environment.UnixSeconds;
    internal void Warn(string text) => Environment.Warn(text);
}
