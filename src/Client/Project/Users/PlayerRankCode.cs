/*
 * Names the rank codes; another user's default record starts at Rookie.
 */
namespace Project.Users;

public static class PlayerRankCode
{
    public const string Rookie = "rookie";
    public const string Skilled = "skilled";
    public const string Advanced = "advanced";
    public const string Expert = "expert";
    public const string Master = "master";
}
