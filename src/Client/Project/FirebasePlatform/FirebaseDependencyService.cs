using Engine.Utils;
using Framework;
using Korvane.Firebase;
using Sdk.Firebase;

namespace Project.FirebasePlatform;

/// <summary>Looks at the cloud services' readiness every 100 ms and announces it once, when they are available.</summary>
public sealed class FirebaseDependencyService : Service
{
    const float PollMilliseconds = 100f;

    ulong _timer;

    protected override void OnRegister() => TimerUtil.SetInterval(ref _timer, Poll, PollMilliseconds);

    protected override void OnRemove() => TimerUtil.Clear(ref _timer);

    void Poll()
    {
        if (FirebaseDependencies.Status != DependencyStatus.Available)
            return;
        TimerUtil.Clear(ref _timer);
        SendNotice(FirebaseNoticeKey.Ready);
    }
}
