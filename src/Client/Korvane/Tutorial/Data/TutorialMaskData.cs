namespace Korvane.Tutorial.Data;

/// <summary>What a mask template says of itself: the mask id that binders' entries name.</summary>
[Serializable]
public sealed class TutorialMaskData
{
    public string maskId = "";
}
