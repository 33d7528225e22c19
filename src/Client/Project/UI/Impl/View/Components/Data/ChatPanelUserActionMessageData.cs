using System.Numerics;

namespace Project.UI.Impl.View.Components.Data;

/// <summary>The line the user-actions panel acts on: where it was tapped, its author and its id.</summary>
public readonly record struct ChatPanelUserActionMessageData(Vector3 PositionMessage, string ExternalId, int MessageId);
