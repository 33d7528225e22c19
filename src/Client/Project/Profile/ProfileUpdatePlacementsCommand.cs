/*
 * Sends the player's tournament place counts under PlacementsUpdated, as a dictionary from place
 * name to count.
 */
using Engine.Users.API;
using Framework;
using Project.Users;

namespace Project.Profile;

/// <summary>Answers the main tab with how often the player reached each tournament place.</summary>
public sealed class ProfileUpdatePlacementsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        // Without a player no notice goes out at all, rather than one full of zeros.
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
            return;
        var places = player.TournamentInfo.Places;
        // Each place is present even when its count is zero, so a receiver can look up these keys
        // directly.
        SendNotice(ProfileNoticeKey.PlacementsUpdated, new Dictionary<string, int>
        {
            ["platinum"] = places.Platinum,
            ["gold"] = places.Gold,
            ["silver"] = places.Silver,
            ["bronze"] = places.Bronze,
            ["place1"] = places.Place1,
            ["place2"] = places.Place2,
            ["place3"] = places.Place3,
        });
    }
}
