/*
 * Selects between two card layouts; an unset value means TwoCards.
 */
namespace Engine.Users.API;

public enum CardsLayout
{
    TwoCards = 0,
    FourCards = 1,
}
