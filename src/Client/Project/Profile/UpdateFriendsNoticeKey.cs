namespace Project.Profile;

/// <summary>The answers of the friends-list fetch: the profile's friends tab and the friend selection.</summary>
public enum UpdateFriendsNoticeKey
{
    Profile = 0,
    Select = 1,
}
