namespace Project.Facebook;

public enum PermissionsNoticeKey
{
    /// <summary>The player declined to grant the permissions.</summary>
    Cancel = 0,
}
