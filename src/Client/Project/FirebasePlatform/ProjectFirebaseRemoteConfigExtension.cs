using Engine.FirebaseRemoteConfig;

namespace Project.FirebasePlatform;

/// <summary>The game's remote configuration: both payer predictions default to false until fetched values say otherwise.</summary>
public sealed class ProjectFirebaseRemoteConfigExtension : FirebaseRemoteConfigExtension
{
    protected override void AddProxies()
    {
        base.AddProxies();
        AddProxy(new FirebaseRemoteConfigProxy(new Dictionary<string, object>
        {
            [FirebaseRemoteConfigParameterName.PredictSpend] = false,
            [FirebaseRemoteConfigParameterName.PredictNotSpend] = false,
        }));
    }

    protected override void RemoveProxies()
    {
        RemoveProxy<FirebaseRemoteConfigProxy>();
        base.RemoveProxies();
    }
}
