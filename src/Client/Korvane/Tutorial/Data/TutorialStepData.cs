using Platform.Scenes;

namespace Korvane.Tutorial.Data;

/// <summary>One step of a tutorial: what the scene is handed, the mask to lay over the screen and how it looks.</summary>
[Serializable]
public sealed class TutorialStepData
{
    const float DefaultMaskAlpha = 0.5f;

    [Serialized] string _id = "";
    [Serialized] string _customTriggerData = "";
    [Serialized] string _maskAssetAddress = "";
    [Serialized] bool _isActive = true;
    [Serialized] float _maskAlpha = DefaultMaskAlpha;
    [Serialized] bool _showArrow = true;

    public TutorialStepData()
    {
    }

    public TutorialStepData(string id, string maskAssetAddress = "", bool isActive = true, string customTriggerData = "", float maskAlpha = DefaultMaskAlpha, bool showArrow = true)
    {
        _id = id;
        _maskAssetAddress = maskAssetAddress;
        _isActive = isActive;
        _customTriggerData = customTriggerData;
        _maskAlpha = maskAlpha;
        _showArrow = showArrow;
    }

    public string Id => _id;

    public string CustomTriggerData => _customTriggerData;

    /// <summary>The address of the step's mask template; empty for a step without mask.</summary>
    public string MaskAssetAddress => _maskAssetAddress;

    public bool IsActive => _isActive;

    public float MaskAlpha => _maskAlpha;

    public bool ShowArrow => _showArrow;
}
