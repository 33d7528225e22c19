/*
 * Keys that start the parsing of a catalogue answer and report its end.
 */
namespace Engine.Products.API;

public enum ProductNoticeKey
{
    ParseProducts = 0,
    ProductsParsed = 1,
    ProjectProductsParsed = 2,
}
