/*
 * Values for ApplicationOptions.Type, which ApplicationOptionsProxy exposes to readers.
 */
namespace Engine.App.API;

public enum ApplicationType
{
    Initial = 0,
    Project = 1,
    Repeater = 2,
}
