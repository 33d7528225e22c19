using System.Numerics;
using Platform;
using Platform.Device;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>Shrinks one element on its first frame when the safe area cuts into a side it is told to watch.</summary>
public sealed class SafeAreaElementScaler : Behaviour
{
    [Serialized] bool _scaleSafeLeft;
    [Serialized] bool _scaleSafeRight;
    [Serialized] bool _scaleSafeUp;
    [Serialized] bool _scaleSafeDown;
    [Serialized] Vector2 _safeScale = Vector2.One;

    public bool ScaleSafeLeft { get => _scaleSafeLeft; set => _scaleSafeLeft = value; }

    public bool ScaleSafeRight { get => _scaleSafeRight; set => _scaleSafeRight = value; }

    public bool ScaleSafeUp { get => _scaleSafeUp; set => _scaleSafeUp = value; }

    public bool ScaleSafeDown { get => _scaleSafeDown; set => _scaleSafeDown = value; }

    public Vector2 SafeScale { get => _safeScale; set => _safeScale = value; }

    /// <summary>Whether the safe area leaves a gap at a watched side of a screen of that size.</summary>
    public bool CutsIn(Rect safeArea, int width, int height) =>
        (safeArea.X / width != 0f && _scaleSafeLeft)
        || (safeArea.Y / height != 0f && _scaleSafeUp)
        || ((safeArea.X + safeArea.Width) / width != 1f && _scaleSafeRight)
        || ((safeArea.Y + safeArea.Height) / height != 1f && _scaleSafeDown);

    protected override void OnStart()
    {
        if (CutsIn(Screen.SafeArea, Screen.Width, Screen.Height))
            Owner.Rect.LocalScale = new Vector3(_safeScale.X, _safeScale.Y, 1f);
    }
}
