/*
 * Numbers the text sizes explicitly, so reordering them changes no value.
 */
namespace Chat;

public enum ChatFontSize
{
    NormalSize = 0,
    BigSize = 1,
}
