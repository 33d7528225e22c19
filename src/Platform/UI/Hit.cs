using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>A graphic under a screen point: its object, the point, and the point in world space.</summary>
public readonly record struct Hit(SceneObject Object, Graphic Graphic, Vector2 ScreenPosition, Vector3 WorldPosition);
