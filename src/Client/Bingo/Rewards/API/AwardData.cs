namespace Rewards.API;

/// <summary>Tickets, boosters and a card pack won; the default value means no award.</summary>
public record struct AwardData(int Tickets, int Boosters, string? CardsPackCode);
