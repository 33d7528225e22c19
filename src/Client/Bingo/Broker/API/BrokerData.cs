namespace Broker.API;

/// <summary>One room-server host known to the game server.</summary>
public record struct BrokerData
{
    public int Id { get; set; }
    public string Host { get; set; }
    public string Path { get; set; }
    public string State { get; set; }
    public int UsersOnline { get; set; }
}
