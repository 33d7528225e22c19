/*
 * Exercises the tutorial proxy and its notices without bringing up the overlay. Marks are set and
 * read on a TutorialProxy directly, while position questions travel through the core as notices
 * that a handler answers by writing into them. The last test compares step notices built through
 * different constructors.
 */
using Client.Tests.Project.Users;
using Engine.UI.API;
using Engine.Utils;
using Tutorial.API;

namespace Client.Tests.Bingo.Tutorial;

/// <summary>The tutorial's mark grid and its questions to the card views.</summary>
[Collection("Host")]
public sealed class TutorialModelTests : IDisposable
{
    readonly UsersHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Registering_starts_an_empty_grid_and_reset_forgets_the_marks()
    {
        var tutorial = new TutorialProxy();
        _host.Core.RegisterProxy(typeof(TutorialProxy), tutorial);
        Assert.True(_host.Core.HasProxy(typeof(TutorialProxy)));

        tutorial.SetCellMark(3, 24, true);
        tutorial.SetCellMark(0, 0, true);
        tutorial.SetCellMark(0, 0, false);
        // Card index 3 with cell 24 is accepted and card index 4 throws below, so card indexes run
        // from 0 to 3. Reset empties the grid without changing that range.
        Assert.True(tutorial.IsCellMarked(3, 24));
        Assert.False(tutorial.IsCellMarked(0, 0));

        tutorial.Reset();
        Assert.False(tutorial.IsCellMarked(3, 24));
        Assert.Throws<IndexOutOfRangeException>(() => tutorial.IsCellMarked(4, 0));
    }

    [Fact]
    public void A_question_that_no_view_answers_stays_empty_and_an_answer_is_read_back()
    {
        var unanswered = new TransformDataNotice(7, 12);
        _host.Core.SendNotice(TutorialNoticeKey.GetCellTransformData, unanswered);
        // Null is how the asker learns that nobody could place the cell, so a handler must leave
        // the field alone for cards it does not know.
        Assert.Null(unanswered.TargetTransformData);

        var placed = new TransformData(new(1, 2, 3), default, default, default, default, default);
        _host.Core.AddNoticeHandler(TutorialNoticeKey.GetCardTransformData, new Action<TransformDataNotice>(question =>
        {
            if (question.CardId == 7)
                question.TargetTransformData = placed;
        }));
        // The answer is read straight after SendNotice returns, so the handler has to run within
        // that call. Card 7 matches its condition and gets the placed value.
        var answered = new TransformDataNotice(7);
        _host.Core.SendNotice(TutorialNoticeKey.GetCardTransformData, answered);
        Assert.Equal(placed, answered.TargetTransformData);
    }

    [Fact]
    public void The_step_code_alone_hides_the_step_and_the_other_constructors_leave_the_rest_zero()
    {
        // Equality here is by value, so each short constructor is checked against the full one
        // with the omitted arguments written out as zero or default.
        Assert.Equal(new TutorialStepNotice(false, TutorialStepCode.Bingo, 0, default, 0, 0), new TutorialStepNotice(TutorialStepCode.Bingo));
        Assert.Equal(new TutorialStepNotice(true, TutorialStepCode.CellTooltipHelp, 0, default, 9L, 24), new TutorialStepNotice(true, TutorialStepCode.CellTooltipHelp, 9L, 24));
        Assert.Equal(new TutorialStepNotice(true, TutorialStepCode.Cell, 2, new(1, 1, 0), 0, 0), new TutorialStepNotice(true, TutorialStepCode.Cell, 2, new(1, 1, 0)));
    }
}
