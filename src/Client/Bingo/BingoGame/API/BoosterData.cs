/*
 * Passes one booster's settings by value; a default instance has null Code and Type, although both
 * are declared non-nullable.
 */
namespace BingoGame.API;

/// <summary>One booster of the server's catalogue.</summary>
public record struct BoosterData
{
    public int Id { get; set; }
    public string Code { get; set; }
    public string Type { get; set; }
    public int UseCount { get; set; }
    public int Free { get; set; }
    public int AllowedFromLevel { get; set; }
    public bool Enabled { get; set; }
    public int Duration { get; set; }
}
