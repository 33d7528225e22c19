/*
 * Pairs a build index and name with the action that SceneSet runs to fill the new scene.
 */
namespace Platform.Scenes;

internal sealed record SceneRegistration(int Index, string Name, Action<Scene> Build);
