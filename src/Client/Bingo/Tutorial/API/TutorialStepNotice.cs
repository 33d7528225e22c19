/*
 * Carries one step change to the tutorial overlay as a plain value. The shorter constructors chain
 * into the primary one and pass zero for what they lack, so an omitted position can't be told from
 * a real one at the origin.
 */
using System.Numerics;

namespace Tutorial.API;

/// <summary>Shows or hides one tutorial step; fields a constructor does not take stay zero.</summary>
public readonly record struct TutorialStepNotice(bool Show, TutorialStepCode StepCode, int SubStepIndex, Vector3 Position, long CardId, int CellId)
{
    /// <summary>Hides the step named.</summary>
    public TutorialStepNotice(TutorialStepCode stepCode)
        : this(false, stepCode)
    {
    }

    public TutorialStepNotice(bool show, TutorialStepCode stepCode)
        : this(show, stepCode, Vector3.Zero)
    {
    }

    public TutorialStepNotice(bool show, TutorialStepCode stepCode, Vector3 position)
        : this(show, stepCode, 0, position)
    {
    }

    public TutorialStepNotice(bool show, TutorialStepCode stepCode, int subStepIndex, Vector3 position)
        : this(show, stepCode, subStepIndex, position, 0, 0)
    {
    }

    /// <summary>
    /// Names the cell by card id and index; Position stays zero, so the receiver must find the
    /// place itself.
    /// </summary>
    public TutorialStepNotice(bool show, TutorialStepCode stepCode, long cardId, int cellId)
        : this(show, stepCode, 0, Vector3.Zero, cardId, cellId)
    {
    }
}
