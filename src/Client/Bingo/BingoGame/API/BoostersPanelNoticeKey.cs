/*
 * Keys that tell the boosters panel's notices apart, numbered explicitly from 0.
 */
namespace BingoGame.API;

public enum BoostersPanelNoticeKey
{
    SaveAutoUseBoosters = 0,
    EnabledAutoDaub = 1,
    DisableAutoDaub = 2,
    DisableAutoUseByPurchase = 3,
}
