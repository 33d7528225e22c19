using System.Numerics;
using BingoGame.Views;
using Platform;

namespace Client.Tests.Bingo.BingoGame;

/// <summary>The cell a tap lands in at the cell borders, and where a tap becomes a drag.</summary>
public sealed class CardTapLocatorTests
{
    // Centred on the pivot, cells 100 wide and 120 tall, so a swapped axis or an upside-down row shows.
    static readonly Rect Cells = new(-250, -300, 500, 600);

    [Theory]
    [InlineData(-250f, 299.9f, 0)]
    [InlineData(-150.01f, 299.9f, 0)]
    [InlineData(-150f, 299.9f, 1)]
    [InlineData(249.9f, 299.9f, 4)]
    [InlineData(0f, 180.5f, 2)]
    [InlineData(0f, 180f, 7)]
    [InlineData(0f, 0f, 12)]
    [InlineData(-250f, -299.9f, 20)]
    [InlineData(-250f, -300f, 20)]
    [InlineData(249.9f, -300f, 24)]
    public void A_point_on_the_card_names_its_cell_row_by_row_from_the_top_left(float x, float y, int cell)
    {
        Assert.True(CardTapLocator.TryLocateCell(Cells, new Vector2(x, y), out var found));
        Assert.Equal(cell, found);
    }

    [Theory]
    [InlineData(250f, 0f)]
    [InlineData(0f, 300f)]
    [InlineData(-250.01f, 0f)]
    [InlineData(0f, -300.01f)]
    public void A_point_off_the_card_or_on_its_top_or_right_border_names_no_cell(float x, float y)
    {
        Assert.False(CardTapLocator.TryLocateCell(Cells, new Vector2(x, y), out _));
        Assert.False(CardTapLocator.TryLocateCell(new Rect(0, 0, 0, 0), Vector2.Zero, out _));
    }

    [Theory]
    [InlineData(30f, 0f, true)]
    [InlineData(18f, 24f, true)]
    [InlineData(18f, 24.1f, false)]
    [InlineData(0f, -30.01f, false)]
    public void Moving_more_than_30_units_between_press_and_release_is_a_drag(float dx, float dy, bool tap) =>
        Assert.Equal(tap, CardTapLocator.IsTap(new Vector2(400, 300), new Vector2(400 + dx, 300 + dy)));
}
