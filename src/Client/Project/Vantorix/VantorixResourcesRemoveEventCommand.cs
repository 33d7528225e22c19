/*
 * Supplies the names under which the shared resource command reports a resource loss.
 */
namespace Project.Vantorix;

/// <summary>"user.resourcesRemove".</summary>
public sealed class VantorixResourcesRemoveEventCommand : VantorixResourcesEventCommand
{
    protected override string Method => "user.resourcesRemove";

    protected override string LogName => "ResourcesRemove";
}
