/*
 * Lists the kinds of value that a skin item can have.
 */
namespace Korvane.Skins;

public enum SkinType
{
    Color = 0,
    Image = 1,
    Template = 2,
    Material = 3,
    Font = 4,
}
