/*
 * Wires the round together: Extend installs the features it depends on, adds the shared
 * RoomStateProxy and binds each notice key to the command that handles it. From then on control
 * flows through notices, with commands finding the model by GetProxy and often sending further
 * notices. A claim, for example, goes from BingoClicked to one of the two check commands and, if
 * confirmed, on to the room server. CleanUp takes the same extensions and the proxy out again, so
 * an addition to one method needs its counterpart in the other.
 */
using BingoGame.API;
using Broker.API;
using Broker.Impl;
using CardsCollection.Impl;
using Collections.Impl;
using Engine.Time.API;
using Framework;
using HolidayManager.Impl;
using Items.Impl;
using Korvane.BingoBroker;
using Project.UI;
using Rewards.API;
using Rewards.Impl;

namespace BingoGame.Impl;

/// <summary>The bingo round as one feature: the gateway and the round's catalogues, the round model and its commands.</summary>
public sealed class BingoGameExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        InstallExtension(new BrokerExtension());
        InstallExtension(new RoomSettingsExtension());
        InstallExtension(new BoostersExtension());
        InstallExtension(new CollectionsExtension());
        InstallExtension(new LevelsExtension());
        InstallExtension(new ItemsExtension());
        InstallExtension(new CardsCollectionExtension());
        InstallExtension(new HolidayManagerExtension());
        // The commands below share this one model, and those shown here quietly do nothing to it
        // when it is missing.
        AddProxy(new RoomStateProxy());
        // The second type argument is the payload type the command's Execute takes, so a sender
        // has to pass that type with the key.
        BindCommand<ParseCardsCommand, Dictionary<string, object?>>(BingoGameNoticeKey.ParseCards);
        // Awards are given only to cards already in the model, so the cards have to be there
        // before this notice is sent.
        BindCommand<ParseCardsAwardsCommand, Dictionary<string, object?>>(BingoGameNoticeKey.ParseCardsAwards);
        BindCommand<ParseWinnersCommand, RoomDataVO>(BingoGameNoticeKey.ParseWinners);
        BindCommand<ParseRoomCommand, RoomDataVO>(BingoGameNoticeKey.ParseRoom);
        BindCommand<ParseAdditionalRoundInfoCommand, Dictionary<string, object?>>(BingoGameNoticeKey.ParseAdditionalRoundInfo);
        BindCommand<CellClickedCommand, UpdateCellNotice>(BingoGameNoticeKey.CellClicked);
        BindCommand<BingoClickedCommand, CheckBingoNotice>(BingoGameNoticeKey.BingoClicked);
        // BingoClickedCommand sends this key or the next and reads IsBingo from the same notice
        // straight afterwards, so both checks must finish within the send.
        BindCommand<CheckBingoLinesCommand, CheckBingoNotice>(BingoGameNoticeKey.CheckBingoLines);
        BindCommand<CheckInstantWinCommand, CheckBingoNotice>(BingoGameNoticeKey.CheckInstantWin);
        BindCommand<BuyCardsCommand, int>(BingoGameNoticeKey.BuyCards);
        BindCommand<ShowNoBingoLeftCommand>(ProjectUINoticeKey.ShowNoBingoLeft);
        BindCommand<ShowRewardsCommand, RoundAwardData>(ProjectUINoticeKey.ShowRewards);
        BindCommand<ShowRoundOverCommand>(ProjectUINoticeKey.ShowRoundOver);
        BindCommand<AllowRoomStateToUpdateCommand>(RoomStateNoticeKey.AllowToUpdate);
        BindCommand<UpdateRoomStateCommand, DateTime>(TimeNoticeKey.EverySecond);
        // Shares its key with the line above, so both commands run on each tick; this one goes on
        // only at seconds divisible by 5, such as 0, 5 and 10.
        BindCommand<CheckBrokerStateCommand, DateTime>(TimeNoticeKey.EverySecond);
        BindCommand<ShowNotFoundRoomProblemCommand>(BingoGameNoticeKey.ShowNotFoundRoomProblem);
        BindCommand<PreRewardsStartNextAnimationCommand>(PreRewardsNoticeKey.StartNextAnimation);
        BindCommand<PreRewardsShowMissesCommand>(PreRewardsNoticeKey.ShowMisses);
        BindCommand<PreRewardsShowNoMissesCommand>(PreRewardsNoticeKey.ShowNoMisses);
        BindCommand<PreRewardsShowBingoChestCommand>(PreRewardsNoticeKey.ShowBingoChest);
        BindCommand<PreRewardsShowScoreCommand>(PreRewardsNoticeKey.ShowScore);
        // Until the game's UI extension binds them, the round binds the commands it needs to enter, leave and quit.
        BindCommand<ShowGameCommand, int>(ProjectUINoticeKey.ShowGame);
        BindCommand<HideGameCommand>(ProjectUINoticeKey.HideGame);
        BindCommand<ShowQuitGameCommand>(ProjectUINoticeKey.QuitGame);
        BindCommand<ShowYourRoundStartedCommand>(ProjectUINoticeKey.ShowYourRoundStarted);
        BindCommand<ChangeAutoUseBoostersCommand, bool>(BoostersPanelNoticeKey.SaveAutoUseBoosters);
    }

    /// <summary>
    /// RewardsExtension is not in this list because it is not installed by Extend; HideGameCommand
    /// removes it when it is present.
    /// </summary>
    protected override void CleanUp()
    {
        RemoveExtension<BrokerExtension>();
        RemoveExtension<RoomSettingsExtension>();
        RemoveExtension<BoostersExtension>();
        RemoveExtension<CollectionsExtension>();
        RemoveExtension<LevelsExtension>();
        RemoveExtension<ItemsExtension>();
        RemoveExtension<CardsCollectionExtension>();
        RemoveExtension<HolidayManagerExtension>();
        RemoveProxy<RoomStateProxy>();
        base.CleanUp();
    }
}
