/*
 * Holds one shared instance per shader, pairing its name with the properties it declares. Find
 * compares names exactly, case included, and answers null for an unknown one.
 */
namespace Platform.Rendering;

/// <summary>The shaders the renderers know, found by name.</summary>
public static class Shaders
{
    public static readonly Shader Default = new("UI/Default", "_MainTex", "_Color");
    public static readonly Shader GrayScale = new("Sprites/GrayScale", "_MainTex", "_Color", "_EffectAmount");
    /// <summary>
    /// The range expands to _Puzzle1 through _Puzzle24.
    /// </summary>
    public static readonly Shader Puzzle = new("UI/Puzzle",
        ["_MainTex", "_Color", "_PuzzlesTex", .. Enumerable.Range(1, 24).Select(i => $"_Puzzle{i}"), "_ShowGrid", "_GridAlpha", "_GridColor", "_Complete"]);
    public static readonly Shader BackdropBlur = new("UI/BackdropBlur", "_MainTex", "_Color", "_Size", "_MultiplyColor");
    public static readonly Shader CircleMask = new("UI/CircleMask", "_MainTex", "_Color");
    public static readonly Shader ParticlesAdditive = new("Particles/Additive", "_MainTex", "_Color");

    /// <summary>
    /// Must stay below the fields above: static initialisers run in textual order, so placed
    /// earlier it would capture nulls. Find sees only shaders listed here.
    /// </summary>
    static readonly Shader[] All = [Default, GrayScale, Puzzle, BackdropBlur, CircleMask, ParticlesAdditive];

    /// <summary>The shader of that name, or null.</summary>
    public static Shader? Find(string name)
    {
        foreach (var shader in All)
            if (shader.Name == name)
                return shader;
        return null;
    }
}
