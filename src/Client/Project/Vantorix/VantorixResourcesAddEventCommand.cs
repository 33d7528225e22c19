/*
 * Supplies the names under which the shared resource command reports a resource gain.
 */
namespace Project.Vantorix;

/// <summary>"user.resourcesAdd".</summary>
public sealed class VantorixResourcesAddEventCommand : VantorixResourcesEventCommand
{
    protected override string Method => "user.resourcesAdd";

    protected override string LogName => "ResourcesAdd";
}
