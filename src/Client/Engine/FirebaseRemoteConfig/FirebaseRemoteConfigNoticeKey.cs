namespace Engine.FirebaseRemoteConfig;

public enum FirebaseRemoteConfigNoticeKey
{
    Failed = 0,
    Ready = 1,
}
