using System.Globalization;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace NationsRank;

/// <summary>
/// A countdown as four digit tiles: minutes and seconds in the last hour, hours and minutes before that.
/// </summary>
public class TournamentTimerBehaviour : Behaviour
{
    const int MaxHours = 99;

    [Serialized] TextBase? _txtFirst1;
    [Serialized] TextBase? _txtFirst2;
    [Serialized] TextBase? _txtSecond1;
    [Serialized] TextBase? _txtSecond2;

    /// <summary>The four digits as shown, left to right.</summary>
    public string Digits => string.Concat(_txtFirst1?.Text, _txtFirst2?.Text, _txtSecond1?.Text, _txtSecond2?.Text);

    /// <summary>
    /// The hours are the whole hours left (two tiles hold up to 99), not the hours of the day: a span of a day and
    /// more would otherwise read as the few hours past the day.
    /// </summary>
    public void UpdateTimeRemaining(TimeSpan left)
    {
        left = left.Duration();
        var hours = (int)left.TotalHours;
        var (first, second) = hours == 0
            ? (left.ToString("mm", CultureInfo.InvariantCulture), left.ToString("ss", CultureInfo.InvariantCulture))
            : (Math.Min(hours, MaxHours).ToString("00", CultureInfo.InvariantCulture), left.ToString("mm", CultureInfo.InvariantCulture));
        Show(_txtFirst1, first[0]);
        Show(_txtFirst2, first[1]);
        Show(_txtSecond1, second[0]);
        Show(_txtSecond2, second[1]);
    }

    static void Show(TextBase? label, char digit)
    {
        if (label != null)
            label.Text = digit.ToString();
    }

    /// <summary>
    /// Four tiles in two pairs with a colon between, filling the placed <paramref name="node"/>;
    /// <typeparamref name="T"/> is the timer kind the layout wants.
    /// </summary>
    public static T Build<T>(NodeBuilder node, float tileWidth) where T : TournamentTimerBehaviour, new()
    {
        var height = tileWidth * 4f / 3f;
        var gap = tileWidth * 0.08f;
        var colon = tileWidth * 0.45f;
        node.Size(4 * tileWidth + 2 * gap + colon, height);
        var view = node.Object.AddComponent<T>();
        var tile = BuiltInResources.Load<Sprite>("Art/Tourney/digit_tile");
        var x = 0f;
        TextBase Tile(string tileName)
        {
            var image = node.Image(tileName, tile).Left(x, 0).Size(tileWidth, height);
            image.Get<Image>().RaycastTarget = false;
            x += tileWidth + gap;
            return image.Label("Digit", "0", height * 0.62f, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        }
        view._txtFirst1 = Tile("First1");
        view._txtFirst2 = Tile("First2");
        node.Label("Colon", ":", height * 0.6f, LobbyArt.Gold).Left(x - gap, 0).Size(colon, height);
        x += colon - gap;
        view._txtSecond1 = Tile("Second1");
        view._txtSecond2 = Tile("Second2");
        return view;
    }
}

/// <summary>The digit-tile countdown of the game screens' panels.</summary>
public sealed class TournamentTimerGameBehaviour : TournamentTimerBehaviour;
