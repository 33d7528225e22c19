using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>A graphic under a screen point: its object, the point, the point in world space, and its canvas's camera (null: the main one).</summary>
public readonly record struct Hit(SceneObject Object, Graphic Graphic, Vector2 ScreenPosition, Vector3 WorldPosition, Camera? Camera);
