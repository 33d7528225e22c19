using Engine.UI.Impl;
using Platform.Scenes;
using Project.Hints;
using HostApp = Platform.Hosting.App;

namespace Project.FullScreen;

/// <summary>
/// The full-screen switch: it shows the real mode of the screen, whoever changed it, and tells the player in its
/// hint what a tap will do. The hint keeps its template text until the first change is seen.
/// </summary>
public sealed class FullScreenButton : ToggleButton
{
    public const string FullScreenHint = "fullscreen_hint";
    public const string NormalScreenHint = "normalScreen_hint";

    [Serialized]
    HintAreaBehaviour? _hintAreaBehaviour;

    public HintAreaBehaviour? HintArea { get => _hintAreaBehaviour; set => _hintAreaBehaviour = value; }

    protected override void OnStart() => IsOn = HostApp.FullScreen;

    protected override void OnFrame()
    {
        var fullScreen = HostApp.FullScreen;
        if (IsOn == fullScreen)
            return;
        IsOn = fullScreen;
        _hintAreaBehaviour?.ChangeMessage(fullScreen ? FullScreenHint : NormalScreenHint);
    }
}
