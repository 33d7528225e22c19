using Platform.Scenes;

namespace Korvane.Tutorial.Data;

/// <summary>One entry of a binder's list: the step at which the binder acts and how.</summary>
[Serializable]
public sealed class TutorialSnapData
{
    [Serialized] string _tutorialId = "";
    [Serialized] string _stepId = "";
    [Serialized] string _maskId = "";
    [Serialized] bool _disableTriggering;
    [Serialized] bool _blockByTutorialId;

    public string customTriggerData = "";

    /// <summary>When set, the entry applies only to a binder whose object has this name.</summary>
    public string checkByObjectName = "";

    public bool pointerClickTrigger;

    public TutorialSnapData()
    {
    }

    public TutorialSnapData(string tutorialId, string stepId, string maskId = "", bool disableTriggering = false, bool blockByTutorialId = false)
    {
        _tutorialId = tutorialId;
        _stepId = stepId;
        _maskId = maskId;
        _disableTriggering = disableTriggering;
        _blockByTutorialId = blockByTutorialId;
    }

    public string TutorialId => _tutorialId;

    public string StepId => _stepId;

    public string MaskId => _maskId;

    public bool DisableTriggering => _disableTriggering;

    public bool BlockByTutorialId => _blockByTutorialId;
}
