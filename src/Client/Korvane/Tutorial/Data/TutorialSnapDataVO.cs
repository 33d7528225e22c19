namespace Korvane.Tutorial.Data;

/// <summary>The binder's entry in effect; the empty record has empty texts and every flag off.</summary>
public sealed record TutorialSnapDataVO(string TutorId, string StepId, string MaskId, string CustomTriggerData, bool PointerClickTrigger, bool DisableTriggering, bool IsActive)
{
    public static readonly TutorialSnapDataVO Empty = new("", "", "", "", false, false, false);

    public static TutorialSnapDataVO From(TutorialSnapData? entry, bool isActive) => entry == null
        ? Empty
        : new(entry.TutorialId, entry.StepId, entry.MaskId, entry.customTriggerData, entry.pointerClickTrigger, entry.DisableTriggering, isActive);
}
