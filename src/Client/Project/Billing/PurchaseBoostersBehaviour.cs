/*
 * Fills the popup that the template half of the class has built: a caller picks a tab, then sets
 * either the ticket count or the booster lines. The lines, rows and tabs are lists filled at build
 * time, and their order decides what is shown where.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;

namespace Project.Billing;

/// <summary>The purchase-success popup: the tickets bought, or the lines of a pack's goods in rows of three.</summary>
public sealed partial class PurchaseBoostersBehaviour : LayeredUIComponentBehaviour
{
    public const int NumStartResize = 3;

    [Serialized] List<SceneObject> _tabs = [];
    [Serialized] List<PurchaseBooster> _boosters = [];
    [Serialized] List<SceneObject> _rows = [];
    [Serialized] TextBase? _txtTickets;

    public IReadOnlyList<SceneObject> Rows => _rows;

    public void SetActiveTab(int index)
    {
        for (var i = 0; i < _tabs.Count; i++)
            _tabs[i].SetActive(i == index);
    }

    public void SetTickets(int amount)
    {
        if (_txtTickets is not null)
            _txtTickets.Text = "+" + amount.ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Goods absent from the dictionary hide their line, so an empty one leaves no line and no row;
    /// null skips the filtering and keeps every line with its present text.
    /// </summary>
    public void SetBoosters(IReadOnlyDictionary<string, int>? amounts)
    {
        var shown = new List<PurchaseBooster>(_boosters);
        if (amounts is not null)
        {
            foreach (var line in _boosters)
            {
                if (amounts.TryGetValue(line.Name, out var amount))
                {
                    if (line.TxtAmount is not null)
                        line.TxtAmount.Text = "+" + amount.ToString("#,0", CultureInfo.InvariantCulture);
                    line.ObjRoot?.SetActive(true);
                }
                else
                {
                    line.ObjRoot?.SetActive(false);
                    shown.Remove(line);
                }
            }
        }
        // From seven lines on, the size is all lines over all rows, rounded up, so the row index
        // stays in range: (8 + 3 - 1) / 3 = 3.
        var perRow = shown.Count >= 7 ? (_boosters.Count + _rows.Count - 1) / _rows.Count : NumStartResize;
        for (var i = 0; i < shown.Count; i++)
            shown[i].ObjRoot?.Rect.SetParent(_rows[i / perRow].Rect, false);
        // Rounded up so a part-filled row counts: four lines at three per row give (4 + 2) / 3 = 2
        // rows, and the third is hidden.
        var activeRows = (shown.Count + perRow - 1) / perRow;
        for (var k = 0; k < _rows.Count; k++)
            _rows[k].SetActive(k < activeRows);
    }

    public void OnClose() => CloseAction?.Invoke();
}
