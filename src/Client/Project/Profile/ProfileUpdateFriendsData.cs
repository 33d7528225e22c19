namespace Project.Profile;

/// <summary>One row of the friends tab: a friend, or the invite-all row.</summary>
public sealed record ProfileUpdateFriendsData(string? ExternalId, bool IsAllFriends, string? FirstName, bool IsInApp, int Level, bool CanSendGift)
{
    public static readonly ProfileUpdateFriendsData AllFriends = new(null, true, null, false, 0, false);
}
