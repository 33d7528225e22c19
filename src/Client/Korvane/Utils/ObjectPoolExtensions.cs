/*
 * Lets pool calls be written on the scene object itself; each method passes its arguments straight
 * to ObjectPool.
 */
using System.Numerics;
using Korvane.Pool;
using Platform.Scenes;

namespace Korvane.Utils;

public static class ObjectPoolExtensions
{
    /// <summary>
    /// Position defaults to (0, 0, 0), while an omitted rotation reaches the pool as null.
    /// </summary>
    public static SceneObject? Spawn(this SceneObject template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        ObjectPool.Spawn(template, parent, position, rotation);

    public static void Recycle(this SceneObject sceneObject) => ObjectPool.Recycle(sceneObject);

    public static void CreatePool(this SceneObject template, int initialPoolSize = 0) => ObjectPool.CreatePool(template, initialPoolSize);
}
