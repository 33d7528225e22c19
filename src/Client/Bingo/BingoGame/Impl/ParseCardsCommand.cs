/*
 * Merges the cards of a room server answer into RoomStateProxy. Execute checks the answer, reads
 * the ids of cards with a bingo, and has Build make a new card from each received card and the
 * stored one with its id. Diamonds.Count runs last, because it works on the room state that the
 * loop has just filled.
 */
using BingoGame.API;
using Engine;
using Framework;
using Korvane.BingoBroker;

namespace BingoGame.Impl;

/// <summary>The answer's cards into the model; a cell once daubed right stays right, and the diamonds are counted again.</summary>
public sealed class ParseCardsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string NoCards = "Property name \"cards\" is not found";
    const string CardsNotList = "Data with property name \"cards\" is null or not IDictionary<string, object>";

    public void Execute(Dictionary<string, object?>? answer)
    {
        if (answer == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (!answer.TryGetValue("cards", out var value))
        {
            Log.Error(NoCards);
            return;
        }
        if (value is not List<CardDataVO> cards)
        {
            Log.Error(CardsNotList);
            return;
        }
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        var bingoCards = BingoCards(answer.GetValueOrDefault("bingosCards"));
        foreach (var card in cards)
            roomState.SetCard(card.Id, Build(roomState.GetCard(card.Id), card, bingoCards));
        Diamonds.Count(roomState, jackpotCounted: null);
    }

    static CardData Build(CardData old, CardDataVO card, HashSet<long> bingoCards)
    {
        // Starts from the stored marks, so with 7 stored, cell 7 arriving with Selected 0 still
        // becomes Right. A card not stored before has null marks, hence the empty fallback.
        var marks = new HashSet<int>(old.CorrectMarks ?? []);
        var source = card.Cells ?? [];
        var cells = new CellData[source.Count];
        var collectionItem = 0;
        var leaderboardStar = false;
        foreach (var cell in source)
        {
            var selected = (CellSelectedState)cell.Selected;
            if (cell.Selected == 1)
                marks.Add(cell.Id);
            if (marks.Contains(cell.Id))
                selected = CellSelectedState.Right;
            if (cell.PowerUp == (int)BoosterType.PuzzleItem)
                collectionItem = 1;
            if (cell.PowerUp == (int)BoosterType.LeaderboardStar)
                leaderboardStar = true;
            // Cells are placed by id, not by arrival order, so an id outside the array is dropped.
            // Its mark and booster flags have already been counted above.
            if (cell.Id < 0 || cell.Id >= cells.Length)
                continue;
            cells[cell.Id] = new CellData
            {
                Value = cell.Value,
                Xp = cell.Xp,
                Booster = (BoosterType)cell.PowerUp,
                Charging = cell.Charging,
                Points = cell.Points,
                Selected = selected,
                Bingo = cell.Bingo,
                Empty = cell.Empty,
                AutoMarked = cell.AutoMarked,
            };
        }
        // Place and Award are carried over from the stored card, and a bingo stays when the answer
        // no longer lists it.
        return new CardData
        {
            Id = card.Id,
            Bingo = bingoCards.Contains(card.Id) ? 1 : old.Bingo,
            Place = old.Place,
            Cells = cells,
            CollectionItemId = collectionItem,
            LeaderboardStar = leaderboardStar,
            Award = old.Award,
            CorrectMarks = [.. marks],
        };
    }

    /// <summary>
    /// "12,15" gives 12 and 15; an unreadable entry becomes 0, and anything but a non-empty string
    /// gives an empty set.
    /// </summary>
    static HashSet<long> BingoCards(object? value) =>
        value is string { Length: > 0 } text ? [.. text.Split(',').Select(ServerValue.ToInt64)] : [];
}
