using System.Numerics;
using Engine;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Tutorial.Views;

/// <summary>
/// The tutorial overlay: simple steps indexed by step code, the arrow on the cell to daub, the pointer at a card's
/// bingo button and the two texts of the choose-cards step.
/// </summary>
public partial class TutorialBehaviour : LayeredUIComponentBehaviour
{
    const int FewCards = 3;
    const string NoStepFormat = "The tutorial view has no step {0}";

    [Serialized] List<TutorialStepBehaviour?> _steps = [];
    [Serialized] SceneObject? _stepCellArrow;
    [Serialized] SceneObject? _stepBingo;
    [Serialized] SceneObject? _txtSelect2Cards;
    [Serialized] SceneObject? _txtSelectManyCards;

    public void HideSteps()
    {
        foreach (var step in _steps)
            step?.SetActive(false);
        SetShown(_stepCellArrow, false);
        SetShown(_stepBingo, false);
    }

    public void SetActiveSimpleStep(int step, bool active)
    {
        if (step < 0 || step >= _steps.Count)
        {
            Log.Error(string.Format(NoStepFormat, step));
            return;
        }
        _steps[step]?.SetActive(active);
    }

    public void UpdateCellStep(bool show, Vector3 position)
    {
        if (_stepCellArrow == null)
            return;
        _stepCellArrow.Rect.Position = position;
        SetShown(_stepCellArrow, show);
    }

    public void UpdateBingoStep(bool show, Vector3 position)
    {
        if (_stepBingo != null)
        {
            SetShown(_stepBingo, show);
            _stepBingo.Rect.Position = new Vector3(position.X, position.Y, _stepBingo.Rect.Position.Z);
        }
        if (!show)
            SetShown(_stepCellArrow, false);
    }

    public void ChangeTextTooltip(int count)
    {
        SetShown(_txtSelect2Cards, count < FewCards);
        SetShown(_txtSelectManyCards, count >= FewCards);
    }

    static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.ActiveSelf != shown)
            obj.SetActive(shown);
    }
}
