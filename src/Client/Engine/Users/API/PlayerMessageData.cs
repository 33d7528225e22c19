using Platform.Serialization;

namespace Engine.Users.API;

/// <summary>One inbox message; its text form is the JSON the message centre sends.</summary>
public record struct PlayerMessageData
{
    public int Id { get; set; }

    public string? Code { get; set; }

    public string? Type { get; set; }

    public string? TokenId { get; set; }

    public Dictionary<string, string>? TokensValues { get; set; }

    public Dictionary<string, string>? Actions { get; set; }

    public bool Removable { get; set; }

    public bool Global { get; set; }

    public bool Read { get; set; }

    public int SendTime { get; set; }

    public string? From { get; set; }

    public override readonly string ToString() => Json.Write(new Dictionary<string, object?>
    {
        ["id"] = Id,
        ["code"] = Code,
        ["type"] = Type,
        ["tokenId"] = TokenId,
        ["tokensValues"] = TokensValues,
        ["actions"] = Actions,
        ["removable"] = Removable ? 1 : 0,
        ["global"] = Global ? 1 : 0,
        ["readed"] = Read ? 1 : 0,
        ["sendTime"] = SendTime,
        ["from"] = From,
    });
}
