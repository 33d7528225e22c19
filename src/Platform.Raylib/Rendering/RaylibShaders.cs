/*
 * Compiles the GLSL program of an engine shader the first time a material needs it and keeps it in
 * a dictionary keyed by that shader. Use is the way in: it gets the program from Program, makes it
 * current in rlgl, then sets the tint and the uniforms that belong to that shader, with SetPuzzle
 * and SetBlur for the longer sets. Use also records the material and its revision, which Changed
 * compares later. Compiling, setting uniforms and disposing need the window's live OpenGL context.
 */
using Platform.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Rendering;

using Material = Platform.Rendering.Material;
using Shader = Raylib_cs.Shader;

/// <summary>
/// The GLSL programs behind the engine's shaders, compiled on first use, and the uniforms a material sets on them.
/// A material that is not one of them, or none, draws with rlgl's default program.
/// </summary>
sealed class RaylibShaders : IDisposable
{
    /// <summary>
    /// The Puzzle source repeats this number as literals (the array size, the bounds test and the 6
    /// x 4 grid), so a change here must be made there too.
    /// </summary>
    const int PuzzlePieces = 24;

    /// <summary>
    /// The attribute names and mvp are the ones raylib looks up by default when it loads a shader,
    /// so renaming them cuts the program off from the batch's vertices and matrix.
    /// </summary>
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        uniform mat4 mvp;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// GLSL wants #version ahead of all other code, so bodies are appended to this text. The blank
    /// last line ends it with a newline, which starts the body on its own line.
    /// </summary>
    const string Head = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform vec4 materialTint;

        """;

    const string Tinted = Head + """
        void main() { finalColor = texture(texture0, fragTexCoord) * materialTint * fragColor; }
        """;

    // 0 keeps the colour, 1 is the luminance alone.
    const string GrayScale = Head + """
        uniform float effectAmount;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * materialTint * fragColor;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(grey), clamp(effectAmount, 0.0, 1.0)), c.a);
        }
        """;

    /// <summary>
    /// Maps uvRect to -1..1 on both axes and drops what lies outside the unit circle: the centre
    /// (0.5, 0.5) becomes (0, 0) and stays, while the corner (0, 0) becomes (-1, -1), whose squared
    /// length 2 is over 1. The max avoids dividing by an empty rectangle.
    /// </summary>
    const string CircleMask = Head + """
        uniform vec4 uvRect;
        void main()
        {
            vec2 p = (fragTexCoord - uvRect.xy) / max(uvRect.zw, vec2(1e-6)) * 2.0 - 1.0;
            if (dot(p, p) > 1.0) discard;
            finalColor = texture(texture0, fragTexCoord) * materialTint * fragColor;
        }
        """;

    // Pieces come from the piece map's red channel (1..24) or, without one, a 6 x 4 grid from the top left.
    const string Puzzle = Head + """
        uniform sampler2D texture1;
        uniform float hasPieceMap;
        uniform float pieces[24];
        uniform float showGrid;
        uniform float gridAlpha;
        uniform vec4 gridColor;
        uniform float complete;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * materialTint * fragColor;
            vec2 cell = vec2(fragTexCoord.x * 6.0, (1.0 - fragTexCoord.y) * 4.0);
            int piece = hasPieceMap > 0.5
                ? int(texture(texture1, fragTexCoord).r * 255.0 + 0.5) - 1
                : int(min(floor(cell.y), 3.0)) * 6 + int(min(floor(cell.x), 5.0));
            bool shown = complete > 0.5 || (piece >= 0 && piece < 24 && pieces[piece] > 0.5);
            if (!shown) c.a = 0.0;
            if (showGrid > 0.5 && complete < 0.5 && hasPieceMap < 0.5)
            {
                vec2 edge = abs(fract(cell + 0.5) - 0.5) / fwidth(cell);
                float line = 1.0 - clamp(min(edge.x, edge.y) - 0.5, 0.0, 1.0);
                c = mix(c, vec4(gridColor.rgb, 1.0), line * gridAlpha * gridColor.a);
            }
            finalColor = c;
        }
        """;

    // texture0 is a copy of the frame so far, sampled at the fragment's own place and averaged over _Size pixels.
    const string BackdropBlur = Head + """
        uniform vec2 texel;
        uniform float size;
        uniform vec4 multiply;
        void main()
        {
            vec4 sum = vec4(0.0);
            float weight = 0.0;
            for (int x = -4; x <= 4; x++)
                for (int y = -4; y <= 4; y++)
                {
                    float w = 1.0 - length(vec2(x, y)) / 6.0;
                    sum += texture(texture0, fragTexCoord + vec2(x, y) * texel * size / 4.0) * w;
                    weight += w;
                }
            vec4 c = sum / weight;
            finalColor = vec4(c.rgb * multiply.rgb * materialTint.rgb, fragColor.a * materialTint.a);
        }
        """;

    static readonly int SizeId = Material.PropertyToId("_Size");
    static readonly int MultiplyColorId = Material.PropertyToId("_MultiplyColor");
    static readonly int EffectAmountId = Material.PropertyToId("_EffectAmount");
    static readonly int PuzzlesTexId = Material.PropertyToId("_PuzzlesTex");
    static readonly int ShowGridId = Material.PropertyToId("_ShowGrid");
    static readonly int GridAlphaId = Material.PropertyToId("_GridAlpha");
    static readonly int GridColorId = Material.PropertyToId("_GridColor");
    static readonly int CompleteId = Material.PropertyToId("_Complete");
    /// <summary>
    /// Index 0 holds _Puzzle1 and index 23 holds _Puzzle24, the same zero-based order as the
    /// shader's pieces array.
    /// </summary>
    static readonly int[] PieceIds = [.. Enumerable.Range(1, PuzzlePieces).Select(i => Material.PropertyToId($"_Puzzle{i}"))];

    /// <summary>
    /// Also keeps an entry with Id 0 for a shader that has no program here, so the search for its
    /// source is not repeated.
    /// </summary>
    readonly Dictionary<Platform.Rendering.Shader, Shader> _programs = [];
    readonly float[] _pieces = new float[PuzzlePieces];
    Material? _applied;
    int _appliedRevision;

    /// <summary>True when the material changed since it was applied (its uniforms must be set again).</summary>
    public bool Changed(Material material) => material == _applied && material.Revision != _appliedRevision;

    /// <summary>Makes the material's program current with its uniforms; null goes back to the default program.</summary>
    public unsafe void Use(Material? material, RaylibRenderer renderer)
    {
        // Recorded before the program is looked up, so a material that ends up on the default
        // program still counts as applied and Changed can answer for it.
        _applied = material;
        _appliedRevision = material?.Revision ?? 0;
        if (material is null || Program(material.Shader) is not { } program)
        {
            Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
            return;
        }
        // Comes before the uniforms because rlgl draws the pending batch when the program id
        // changes, and that batch belongs to the old program. With an unchanged id nothing is
        // drawn here, and vertices still pending take the uniforms set last.
        Rlgl.SetShader(program.Id, program.Locs);
        var tint = material.Color;
        SetVector(program, "materialTint", tint.R, tint.G, tint.B, tint.A);
        // Default and ParticlesAdditive match no branch, since the tint is their only material
        // uniform. CircleMask gets the full 0..1 range, so its circle spans the whole texture.
        if (material.Shader == Shaders.GrayScale)
            SetFloat(program, "effectAmount", material.GetFloat(EffectAmountId));
        else if (material.Shader == Shaders.CircleMask)
            SetVector(program, "uvRect", 0f, 0f, 1f, 1f);
        else if (material.Shader == Shaders.Puzzle)
            SetPuzzle(program, material, renderer);
        else if (material.Shader == Shaders.BackdropBlur)
            SetBlur(program, material, renderer);
    }

    void SetPuzzle(Shader program, Material material, RaylibRenderer renderer)
    {
        for (var i = 0; i < PuzzlePieces; i++)
            _pieces[i] = material.GetFloat(PieceIds[i]);
        RL.SetShaderValueV(program, RL.GetShaderLocation(program, "pieces"), _pieces, ShaderUniformDataType.Float, PuzzlePieces);
        var map = material.GetTexture(PuzzlesTexId);
        SetFloat(program, "hasPieceMap", map is null ? 0f : 1f);
        if (map is not null)
        {
            // rlgl holds an extra sampler's texture only until the next batch draw, so it is
            // registered after SetShader, which may cause one.
            var id = renderer.Upload(map);
            RL.SetShaderValueTexture(program, RL.GetShaderLocation(program, "texture1"), new Texture2D { Id = id, Width = map.Width, Height = map.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
        SetFloat(program, "showGrid", material.GetFloat(ShowGridId));
        SetFloat(program, "gridAlpha", material.GetFloat(GridAlphaId));
        var grid = material.GetColor(GridColorId);
        SetVector(program, "gridColor", grid.R, grid.G, grid.B, grid.A);
        SetFloat(program, "complete", material.GetFloat(CompleteId));
    }

    static void SetBlur(Shader program, Material material, RaylibRenderer renderer)
    {
        // One pixel in texture coordinates. The shader steps from -4 to 4 times texel * size / 4,
        // so its outermost taps along an axis lie size pixels away; at size 4 the taps are one
        // pixel apart.
        RL.SetShaderValue(program, RL.GetShaderLocation(program, "texel"), new System.Numerics.Vector2(1f / renderer.Width, 1f / renderer.Height), ShaderUniformDataType.Vec2);
        // The fallback applies only when the property is absent. An explicit 0 is kept and puts
        // all the taps on the same spot, which leaves the picture sharp.
        SetFloat(program, "size", material.HasProperty(SizeId) ? material.GetFloat(SizeId) : 4f);
        var multiply = material.HasProperty(MultiplyColorId) ? material.GetColor(MultiplyColorId) : Platform.Color.White;
        SetVector(program, "multiply", multiply.R, multiply.G, multiply.B, multiply.A);
    }

    Shader? Program(Platform.Rendering.Shader shader)
    {
        if (_programs.TryGetValue(shader, out var program))
            return program.Id == 0 ? null : program;
        // An engine shader that is not listed gives null, which becomes a program with Id 0 and
        // sends Use to the default program.
        var fragment = shader == Shaders.GrayScale ? GrayScale
            : shader == Shaders.CircleMask ? CircleMask
            : shader == Shaders.Puzzle ? Puzzle
            : shader == Shaders.BackdropBlur ? BackdropBlur
            : shader == Shaders.Default || shader == Shaders.ParticlesAdditive ? Tinted
            : null;
        program = fragment is null ? default : RL.LoadShaderFromMemory(Vertex, fragment);
        _programs[shader] = program;
        return program.Id == 0 ? null : program;
    }

    /// <summary>
    /// The location is looked up by name on each call. A uniform the program lacks gives -1, which
    /// OpenGL ignores, so a misspelt name shows up as a missing effect and not as an error.
    /// </summary>
    static void SetFloat(Shader program, string name, float value) =>
        RL.SetShaderValue(program, RL.GetShaderLocation(program, name), value, ShaderUniformDataType.Float);

    static void SetVector(Shader program, string name, float x, float y, float z, float w) =>
        RL.SetShaderValue(program, RL.GetShaderLocation(program, name), new System.Numerics.Vector4(x, y, z, w), ShaderUniformDataType.Vec4);

    public void Dispose()
    {
        // Id 0 marks a shader without a program, so there is nothing to unload. Clearing
        // afterwards keeps a second call from unloading the same programs twice.
        foreach (var program in _programs.Values)
        {
            if (program.Id != 0)
                RL.UnloadShader(program);
        }
        _programs.Clear();
    }
}
