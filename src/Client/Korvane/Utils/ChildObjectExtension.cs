using System.Numerics;
using Platform.Scenes;

namespace Korvane.Utils;

public static class ChildObjectExtension
{
    /// <summary>A copy of the template at the world origin with no rotation, under the holder.</summary>
    public static SceneObject AddChild(this SceneObject holder, SceneObject template) =>
        SceneObject.Instantiate(template, Vector3.Zero, Quaternion.Identity, holder);

    /// <summary>A new empty object attached to the holder, keeping its world placement.</summary>
    public static SceneObject AddChild(this SceneObject holder, string name)
    {
        var child = new SceneObject(name);
        child.Rect.SetParent(holder.Rect, keepWorld: true);
        return child;
    }

    /// <summary>A new empty object under the holder, at the world origin with no rotation and scale 1.</summary>
    public static SceneObject AddNewChild(this SceneObject holder, string name)
    {
        var child = new SceneObject(name, holder);
        child.Rect.Position = Vector3.Zero;
        child.Rect.Rotation = Quaternion.Identity;
        child.Rect.LocalScale = Vector3.One;
        return child;
    }
}
