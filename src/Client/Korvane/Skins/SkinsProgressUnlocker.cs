/*
 * Rewards a progress step by unlocking and activating its skins through SkinsManager, then raises
 * an event with each skin's name. The other methods look up the same configured steps by skin name
 * or by step id.
 */
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Skins;

/// <summary>Unlocks and activates the skins configured for progress steps.</summary>
public sealed class SkinsProgressUnlocker : ServiceWithConfig<SkinsProgressUnlockerConfig>
{
    static SkinsProgressUnlocker() => ServiceDeclarations.ServiceBind<SkinsProgressUnlocker>(typeof(SkinsProgressUnlocker));

    public event Action<string>? SkinUnlokedForProgressEvent;

    public void TakeStepReward(int stepId)
    {
        EngineConsole.Log("SkinsProgressUnlocker: TakeStepReward " + stepId);
        // The loop does not stop at a match, so several entries with one StepID are all rewarded,
        // and the last of them stays active in its group.
        foreach (var step in Config.SkinsProgressSteps)
        {
            if (step.StepID != stepId)
                continue;
            if (SkinsManager.GetSkinByID(step.UnlockedSkinName, step.UnlockedGroupID) is null)
            {
                EngineConsole.Warning("SkinsProgressUnlocker: TakeStepReward not founded skin with name " + step.UnlockedSkinName);
                continue;
            }
            // Unlocking comes first: it creates the group's record if needed, and SetActiveSkin
            // does nothing for a group without one.
            SkinsManager.UnlockSkin(step.UnlockedSkinName, step.UnlockedGroupID);
            SkinsManager.SetActiveSkin(step.UnlockedSkinName, step.UnlockedGroupID);
            SkinUnlokedForProgressEvent?.Invoke(step.UnlockedSkinName);
        }
    }

    /// <summary>
    /// The first matching step wins; -1 means that no step unlocks this skin.
    /// </summary>
    public int GetStepIDForSkin(string skinName) =>
        Array.Find(Config.SkinsProgressSteps, step => step.UnlockedSkinName == skinName)?.StepID ?? -1;

    public string GetSkinForStepID(int stepID) =>
        Array.Find(Config.SkinsProgressSteps, step => step.StepID == stepID)?.UnlockedSkinName ?? "";

    public SkinsProgressStep[] GetAllSteps() => Config.SkinsProgressSteps;
}
