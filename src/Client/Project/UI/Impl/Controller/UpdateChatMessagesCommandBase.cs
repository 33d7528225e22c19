using Engine.Users.API;
using System.Globalization;
using System.Text;
using Framework;
using Platform.Text;
using Project.Chat.Impl.Model;
using Project.UI.Impl.View.Components.Data;

namespace Project.UI.Impl.Controller;

/// <summary>
/// Turns the stored messages into display lines, oldest id first: the author's name in bold inside a link with the
/// message id, then the text with every smiley code as its sprite. Names and texts are players' own words, so
/// they are made literal first: no tag of theirs is read, only the line's own and the smileys'.
/// </summary>
public abstract class UpdateChatMessagesCommandBase : Command
{
    const string LineFormat = "<link=\"{0}\"><b>{1}:</b></link> {2}";
    const string SpriteFormat = "<sprite name=\"{0}\">";

    static readonly (string Code, string Tag)[] Smileys = Array.ConvertAll(SmileConfig.GetList(), s => (s.Code, string.Format(CultureInfo.InvariantCulture, SpriteFormat, s.Code)));

    protected List<ChatMessageData> GetMessages()
    {
        var lines = new List<ChatMessageData>();
        if (GetProxy<ChatProxy>() is not { } chat)
            return lines;
        foreach (var message in chat.GetData().Values)
        {
            var line = string.Format(CultureInfo.InvariantCulture, LineFormat, message.Id, TextEscape.Literal(GuestName.Shown(message.Nickname) ?? ""), WithSmileys(TextEscape.Literal(message.Message)));
            lines.Add(new ChatMessageData(message.Id, message.ExternalId, line));
        }
        return lines;
    }

    static string WithSmileys(string text)
    {
        var result = new StringBuilder(text);
        foreach (var (code, tag) in Smileys)
            result.Replace(code, tag);
        return result.ToString();
    }
}
