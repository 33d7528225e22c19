using Engine.Config;
using Platform.Scenes;

namespace Project;

/// <summary>Keeps a debugging object off in production builds and on in every other build.</summary>
public sealed class DisableInProd : Behaviour
{
    protected override void OnAwake() => Owner.SetActive(ProjectConfig.Status != ProjectConfig.PROJECT_STATUS.PRODUCTION);
}
