using Framework;

namespace Engine.Notices;

/// <summary>Where cached sends offer their notice; this system keeps nothing.</summary>
public static class NoticeCaching
{
    public static void AttemptToCache(IFacade facade, CacheableNotice notice)
    {
    }
}
