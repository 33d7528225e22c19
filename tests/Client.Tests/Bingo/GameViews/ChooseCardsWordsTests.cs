using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Bingo.Holiday;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Tests.Shared;

namespace Client.Tests.Bingo.GameViews;

/// <summary>
/// The card choice and its tournament board as a player reads them: at 560x315 every text at 9 px, at 1280x720 at
/// 12 px, in every language, none out of its box, off the screen or over another's words.
/// </summary>
[Collection("Host")]
public sealed class ChooseCardsWordsTests : IDisposable
{
    readonly LobbyHost _game = new(sortingLayers: true);

    public ChooseCardsWordsTests() => _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(GameLanguages.OnBothScreens), MemberType = typeof(GameLanguages))]
    public void The_card_choice_and_its_board_read_in_every_language(string language, bool phone)
    {
        using var _ = new LanguageScope(language);
        if (phone)
            _game.UsePhoneScreen();
        var (width, height) = phone ? (560, 315) : (1280, 720);
        _game.Ui.Host.SetScreen(width, height);
        var (view, board) = phone ? ("ChooseCardsMobile", "TournamentPanelMobile") : ("ChooseCards", "TournamentPanel");
        _game.Ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene?.Name == "ChooseCards" && !_game.Ui.Scenes.IsNextSceneSet && _game.Ui.Host.IsDrawn(view + "/BtnPlay"));
        _game.Ui.Host.RunFor(1);

        var faults = GamePhoneProbe.Faults(_game.Ui.Host, language, view);
        faults.AddRange(GamePhoneProbe.Faults(_game.Ui.Host, language, board));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
