/*
 * Turns a draw list into text that HeadlessBackend writes as its screenshot: a line of totals,
 * then one line per item in list order.
 */
using System.Globalization;
using System.Text;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace Platform.Headless;

/// <summary>The headless picture of a frame: one line a drawn item (object, kind, screen bounds, alpha, shown text).</summary>
static class DrawListText
{
    public static string Describe(DrawList? list)
    {
        if (list is null)
            return "";
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{list.Commands.Length} commands, {list.Vertices.Length} vertices\n");
        foreach (ref readonly var item in list.Items)
        {
            var b = item.ScreenBounds;
            var name = item.Source is Component c ? c.Owner.Name : item.Source.ToString();
            // The invariant culture keeps the decimal point on every machine; a bound of 12.34
            // prints as 12.3.
            text.Append(CultureInfo.InvariantCulture, $"{name} {item.Source.GetType().Name} [{b.XMin:0.#}, {b.YMin:0.#}, {b.XMax:0.#}, {b.YMax:0.#}] alpha {item.Alpha:0.###}");
            // Line breaks become a visible \n, so a label of several lines does not split its
            // item's line.
            if (item.Source is TextBase label)
                text.Append(CultureInfo.InvariantCulture, $" \"{label.RenderedText.Replace("\n", "\\n", StringComparison.Ordinal)}\"");
            text.Append('\n');
        }
        return text.ToString();
    }
}
