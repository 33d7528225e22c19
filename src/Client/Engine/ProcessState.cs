using Engine.Notices;
using Engine.Settings.API;
using Engine.Utils;
using Framework;

namespace Engine;

/// <summary>The one reset of the application core's process-wide state, for tests that must start from nothing.</summary>
internal static class ProcessState
{
    internal static void Reset(int? seed = null)
    {
        Facade.ResetInstanceMap();
        TimerUtil.Reset();
        AsyncCall.Reset();
        Log.Reset();
        NoticeTracking.Reset();
        LightLogsSwitches.AssetLoaders = false;
        LightLogsSwitches.HttpProvider = false;
        LightLogsSwitches.RequestQueue = false;
        RandomUtil.Reset(seed);
        Korvane.Utils.FacebookUtils.Reset();
        Sdk.Social.FB.Reset();
    }
}
