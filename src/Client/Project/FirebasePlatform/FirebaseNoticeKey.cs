namespace Project.FirebasePlatform;

public enum FirebaseNoticeKey
{
    /// <summary>The cloud services' dependencies are available; no body.</summary>
    Ready = 0,
}
