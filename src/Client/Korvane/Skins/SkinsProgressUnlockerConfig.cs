/*
 * Holds the steps that SkinsProgressUnlocker searches by id or skin name.
 */
using Korvane.Services;

namespace Korvane.Skins;

public sealed class SkinsProgressUnlockerConfig : ServiceConfig
{
    public SkinsProgressStep[] SkinsProgressSteps = [];
}
