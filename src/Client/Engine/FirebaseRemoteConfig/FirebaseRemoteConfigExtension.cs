using Framework;

namespace Engine.FirebaseRemoteConfig;

/// <summary>The remote configuration's feature; the game's subclass registers the proxy with its defaults.</summary>
public abstract class FirebaseRemoteConfigExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommands();
        AddProxies();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
        base.CleanUp();
    }

    protected virtual void BindCommands()
    {
    }

    protected virtual void AddProxies()
    {
    }

    protected virtual void RemoveProxies()
    {
    }
}
