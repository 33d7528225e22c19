/*
 * Loads the GameConfig record, remote overwrite included, and hands it out through GetConfig to
 * callers that look the service up by its class.
 */
using Platform.Hosting;

namespace Korvane.Services;

public sealed class GameConfigService : ServiceWithConfig<GameConfig>
{
    static GameConfigService() => ServiceDeclarations.ServiceBind<GameConfigService>(typeof(GameConfigService));

    public GameConfig GetConfig() => Config;

    public override void Load()
    {
        EngineConsole.Log("GameConfig: Load");
        LoadServiceConfig();
        ServiceLoadingComplete();
    }
}
