/*
 * Names how many cards a layout shows; the zero value, two cards, is what a fresh settings record
 * starts with.
 */
namespace Project.Settings;

public enum CardsLayout
{
    TwoCards = 0,
    FourCards = 1,
}
