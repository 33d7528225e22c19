/*
 * Status stays None until an operation ends, successfully or not.
 */
namespace Platform.Assets;

public enum ContentStatus
{
    None,
    Succeeded,
    Failed,
}
