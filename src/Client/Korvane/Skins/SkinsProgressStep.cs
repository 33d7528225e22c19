namespace Korvane.Skins;

/// <summary>A progress step that unlocks a skin.</summary>
public sealed class SkinsProgressStep
{
    public int StepID;
    public string UnlockedSkinName = "";
    public int UnlockedGroupID;
}
