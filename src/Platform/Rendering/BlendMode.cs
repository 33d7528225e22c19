/*
 * Names two blend modes; Alpha, being zero, is the default value.
 */
namespace Platform.Rendering;

public enum BlendMode
{
    Alpha,
    Additive,
}
