using BingoGame.API;
using BingoGame.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Scenes;
using Project.Users;

namespace Rewards.Impl;

/// <summary>
/// The rewards wheel's mediator: made with the room as the round left it, it lights an arrow per bingo, fills
/// the reel from the room's wheel table and stops it where the round model did; the wheel closes itself when its
/// prizes have flown.
/// </summary>
public sealed class RewardsWheelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<RewardsWheelBehaviour>(config, template, container)
{
    const int WinArrows = 4;

    bool _isEmpty;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        var room = GetProxy<RoomStateProxy>();
        var positions = new List<int>();
        var position = 0;
        // The round pays one sector per bingo, up to the four arrows: a card with two bingos lights two of them.
        foreach (var card in room?.Cards.Values ?? Enumerable.Empty<CardData>())
        {
            for (var bingo = 0; bingo < card.Bingo && positions.Count < WinArrows; bingo++)
                positions.Add(position);
            position++;
        }
        view.ShowCards(position);
        view.ShowArrows([.. positions]);
        var table = ServiceLocator.Get<BingoBrokerService>(withoutWarnings: true)?.GetConfig().WheelConfig ?? [];
        _isEmpty = table.Length == 0;
        view.InitializeReels(ReplacePuzzlesRewardsIfCollectionIsComplete(table));
        view.SetReelPosition(-1);
        view.FinishPosition = room?.WheelPosition ?? -1;
        Show();
    }

    /// <summary>
    /// Puzzle sectors pay 2 tickets once the active episode is complete, as the round pays them. The reels get a
    /// copy: the room settings keep their table as read.
    /// </summary>
    public WheelSectorData[] ReplacePuzzlesRewardsIfCollectionIsComplete(WheelSectorData[] table)
    {
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        var complete = player != null && RewardsWheelPuzzleRule.IsActiveEpisodeComplete(player, GetProxy<IEpisodeCatalogue>());
        return RewardsWheelPuzzleRule.ReplacePuzzlesRewardsIfCollectionIsComplete(table, complete);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Room settings without a wheel table have nothing to spin for: the step ends at once.
        if (_isEmpty)
            Hide();
        else
            Behaviour?.StartAnimation();
    }
}
