/*
 * Feeds DrawBatchPlan small lists of quads and checks which commands it gathers into one draw.
 * Plan turns each tuple into a command with four vertices, builds the plan and reads every group
 * back as a list of command indices. The tests compare those lists with the expected ones, so both
 * the grouping and the order within and between groups count.
 */
using System.Numerics;
using Platform;
using Platform.Raylib.Rendering;
using Platform.Rendering;

namespace Window.Tests;

/// <summary>The window's submission order: same-state commands gather across things they do not overlap.</summary>
public sealed class DrawBatchPlanTests
{
    /// <summary>
    /// Only the identity of the two textures matters here: a different texture is a different draw
    /// state.
    /// </summary>
    static readonly Texture Atlas = new(4, 4);
    static readonly Texture Glyphs = new(4, 4);
    static readonly Material Blur = new(Shaders.BackdropBlur);

    /// <summary>Quads given as (texture, x, material, clipped); each 10 × 10 at that x.</summary>
    static List<int[]> Plan(params (Texture Texture, float X, Material? Material, bool Clipped)[] quads)
    {
        var commands = new List<DrawCommand>();
        var vertices = new List<DrawVertex>();
        foreach (var (texture, x, material, clipped) in quads)
        {
            // The vertex count is read before the corners are added, so it is the index of this
            // quad's first vertex: 0, 4, 8 and so on.
            commands.Add(new DrawCommand(DrawCommandKind.Quads, texture, material, BlendMode.Alpha, clipped, new Platform.Rect(0, 0, 500, 100), vertices.Count, 4, null));
            foreach (var corner in new[] { new Vector2(0, 0), new Vector2(0, 10), new Vector2(10, 10), new Vector2(10, 0) })
                vertices.Add(new DrawVertex(corner + new Vector2(x, 0), Vector2.Zero, new Color32(255, 255, 255)));
        }
        var plan = new DrawBatchPlan();
        // The predicate names the materials that act as barriers; a null material gives false.
        plan.Build(commands.ToArray(), vertices.ToArray(), m => m?.Shader == Shaders.BackdropBlur);
        var groups = new List<int[]>();
        for (var g = 0; g < plan.Count; g++)
        {
            var members = new List<int>();
            // A group is a chain of command indices: First gives its head, Next the following one,
            // and a negative index ends it.
            for (var c = plan.First(g); c >= 0; c = plan.Next(c))
                members.Add(c);
            groups.Add([.. members]);
        }
        return groups;
    }

    [Fact]
    public void Interleaved_pictures_and_labels_that_do_not_overlap_become_two_draws_in_order()
    {
        // The quads cover 0 to 10, 20 to 30, 40 to 50 and 60 to 70, so command 2 can join command
        // 0 without passing over the label between them.
        var groups = Plan((Atlas, 0, null, false), (Glyphs, 20, null, false), (Atlas, 40, null, false), (Glyphs, 60, null, false));

        Assert.Equal([[0, 2], [1, 3]], groups);
    }

    /// <summary>
    /// In the first case the last picture covers 25 to 35 and the label 20 to 30; drawing it with
    /// command 0 would put it under the label.
    /// </summary>
    public static TheoryData<string, (Texture, float, Material?, bool)[], int[][]> Barriers => new()
    {
        { "a picture over a label stays over it", [(Atlas, 0, null, false), (Glyphs, 20, null, false), (Atlas, 25, null, false)], [[0], [1], [2]] },
        { "nothing moves back across a blur", [(Atlas, 0, null, false), (Glyphs, 20, Blur, false), (Atlas, 40, null, false)], [[0], [1], [2]] },
        { "another clip is another state", [(Atlas, 0, null, false), (Glyphs, 20, null, false), (Atlas, 40, null, true)], [[0], [1], [2]] },
        { "another material is another state", [(Atlas, 0, null, false), (Atlas, 20, new Material(Shaders.GrayScale), false)], [[0], [1]] },
    };

    [Theory]
    [MemberData(nameof(Barriers))]
    public void Commands_keep_their_place_where_moving_them_could_change_the_picture(string why, (Texture, float, Material?, bool)[] quads, int[][] expected)
    {
        Assert.True(Plan(quads).SequenceEqual(expected, new ArrayComparer()), why);
    }

    /// <summary>
    /// Arrays compare by reference by default, so the groups need a comparer that looks at their
    /// elements.
    /// </summary>
    sealed class ArrayComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x!.SequenceEqual(y!);

        /// <summary>
        /// Equal arrays have equal lengths, so this agrees with Equals.
        /// </summary>
        public int GetHashCode(int[] obj) => obj.Length;
    }
}
