namespace Korvane.Services;

/// <summary>A configured service whose record type is <typeparamref name="TConfig"/>.</summary>
public abstract class ServiceWithConfig<TConfig> : ServiceWithConfig where TConfig : ServiceConfig, new()
{
    public override Type ConfigType => typeof(TConfig);

    protected TConfig Config => (TConfig)ServiceConfig;
}
