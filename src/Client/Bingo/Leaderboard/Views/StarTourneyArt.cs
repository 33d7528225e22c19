/*
 * Gives star-tourney views their league colours and cup images. Cup loads the sprite by league
 * code and returns the node, so that the caller can place it.
 */
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Leaderboard.Views;

/// <summary>The star tourney's look: league colours and cups, and the rows of players and leagues.</summary>
static class StarTourneyArt
{
    /// <summary>
    /// The league code completes the path: "gold" loads "Art/Leagues/cup_gold", so a new code needs
    /// a sprite of that name.
    /// </summary>
    const string CupsPath = "Art/Leagues/cup_";

    public static Color LeagueColor(string code) => code switch
    {
        LeaderboardLeagueCode.Gold => Color.FromHex("#E8A81C"),
        LeaderboardLeagueCode.Silver => Color.FromHex("#8E98AE"),
        LeaderboardLeagueCode.Bronze => Color.FromHex("#B86A34"),
        _ => LobbyArt.Violet,
    };

    public static Sprite? CupSprite(string code) => BuiltInResources.Load<Sprite>(CupsPath + code);

    public static NodeBuilder Cup(NodeBuilder parent, string name, string code, float size)
    {
        var cup = parent.Image(name, CupSprite(code)).Size(size, size);
        // Lets clicks through to whatever lies under the picture.
        cup.Get<Image>().RaycastTarget = false;
        return cup;
    }

    public static Color Lighter(Color color) => BingoGame.Views.GameArt.Lighter(color);
}
