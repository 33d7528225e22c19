/*
 * Holds one catalogue entry built by MessageRecords.Catalogue, which needs only an id.
 */
namespace Engine.MessageCenter.API;

/// <summary>One entry of the server's message catalogue.</summary>
public sealed record MessageData
{
    public int Id { get; init; }

    public string Code { get; init; } = "";

    public string Type { get; init; } = "";

    public string TokenId { get; init; } = "";

    /// <summary>
    /// Null when the entry has no actions, empty when they are not an object.
    /// </summary>
    public Dictionary<string, string?>? Actions { get; init; }

    public int Duration { get; init; }

    public bool Removable { get; init; }

    public bool Global { get; init; }
}
