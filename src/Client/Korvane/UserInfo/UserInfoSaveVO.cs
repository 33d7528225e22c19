namespace Korvane.UserInfo;

/// <summary>The saved record; dates are local-time tick counts as text.</summary>
public sealed class UserInfoSaveVO
{
    public string InstallDate = "";
    public string PreviousLaunchDate = "";
    public int SessionCount;
    public int PlayingDaysCount;
    public string Name = "";
}
