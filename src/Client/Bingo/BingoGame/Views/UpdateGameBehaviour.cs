/*
 * Switches the maintenance box between its two states, update running and update done. The
 * mediator calls SetUpdated with the state and the platform, and sets the action that the continue
 * button runs.
 */
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>The maintenance box: a rolling ball while the update runs, then the good news and the continue button.</summary>
public sealed partial class UpdateGameBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Text? _textTitle;
    [Serialized] Text? _textMessageDescription;
    [Serialized] Text? _textBtnContinue;
    [Serialized] LocalizedText? _locTitle;
    [Serialized] LocalizedText? _locMessageDescription;
    [Serialized] LocalizedText? _locBtnContinue;
    [Serialized] SceneObject? _btnReload;
    [Serialized] SceneObject? _animationBall;

    public Action? OnGameUpdatedAction { get; set; }

    public void OnContinue() => OnGameUpdatedAction?.Invoke();

    /// <summary>
    /// Sets each part again on every call, so it can go either way between the states, and the ball
    /// and the button swap places. The platform changes the message only once the update is done,
    /// while the button's term follows it in both states.
    /// </summary>
    public void SetUpdated(bool updated, bool mobile)
    {
        _locTitle?.SetTerm(updated ? "good_news" : "systemdialog_game_updating_title");
        _locMessageDescription?.SetTerm(!updated ? "systemdialog_game_updating_description"
            : mobile ? "systemdialog_game_updated_description_mobile" : "systemdialog_game_updated_description");
        _locBtnContinue?.SetTerm(mobile ? "CONTINUE" : "reload");
        GameArt.SetShown(_animationBall, !updated);
        GameArt.SetShown(_btnReload, updated);
    }
}
