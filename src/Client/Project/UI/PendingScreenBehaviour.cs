using Engine.UI.Impl;

namespace Project.UI;

/// <summary>The full-screen wait indicator; its look and animations come from its template.</summary>
public sealed class PendingScreenBehaviour : LayeredUIComponentBehaviour;
