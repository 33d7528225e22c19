/*
 * Holds a counter and its change time by value, so a copied dictionary has its own counters.
 */
namespace Project.Users;

public record struct ProjectPlayerAchievementCounterData
{
    public int Counter { get; set; }

    public DateTime CounterChanged { get; set; }
}
