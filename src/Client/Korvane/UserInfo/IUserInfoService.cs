namespace Korvane.UserInfo;

/// <summary>Facts about the player kept on the device.</summary>
public interface IUserInfoService
{
    bool IsFirstLaunch { get; }

    DateTime InstallDate { get; }

    DateTime PreviousLaunchDate { get; }

    int PlayingDaysCount { get; }

    int SessionCount { get; }

    string? DeepLink { get; set; }

    string PlayerName { get; set; }
}
