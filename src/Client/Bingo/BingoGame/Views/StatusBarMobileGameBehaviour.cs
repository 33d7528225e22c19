using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The phone's strip over a round: the menu button with its messages dot, and the switch between two and four cards.</summary>
public sealed partial class StatusBarMobileGameBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _counterMessages;
    [Serialized] SceneObject? _optionLayout;
    [Serialized] ToggleButton? _btnSwitchLayout;
    [Serialized] SceneObject? _btnApplovinDebugger;

    public Action? MenuAction { get; set; }

    public Action? SwitchLayoutAction { get; set; }

    /// <summary>The switch as drawn: on means four cards.</summary>
    public bool LayoutState
    {
        get => _btnSwitchLayout?.IsOn ?? false;
        set
        {
            if (_btnSwitchLayout != null)
                _btnSwitchLayout.IsOn = value;
        }
    }

    public void UpdateMessagesCounter(int count) => GameArt.SetShown(_counterMessages, count != 0);

    public void SetBtnSwitchLayoutActive(bool active)
    {
        GameArt.SetShown(_optionLayout, active);
        // Without the switch the bar hugs its menu button rather than framing an empty space.
        if (_optionLayout?.Rect.Parent is { } bar)
            bar.SizeDelta = new System.Numerics.Vector2(active ? BarWidth : MenuBarWidth, bar.SizeDelta.Y);
    }

    public void SetBtnApplovinDebuggerActive(bool active) => GameArt.SetShown(_btnApplovinDebugger, active);

    public void OnMenu()
    {
        SoundManager?.Play(SoundsCode.Click);
        MenuAction?.Invoke();
    }

    public void OnSwitchLayout()
    {
        SoundManager?.Play(SoundsCode.Click);
        SwitchLayoutAction?.Invoke();
    }
}
