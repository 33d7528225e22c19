/*
 * Maps a window of the achievement rows onto the page's fixed slots, filling those that have a row
 * and hiding the rest. Shown lists the rows displayed by the last UpdateElements call.
 */
using Platform.Scenes;

namespace Project.Profile;

/// <summary>A page of four achievements; the items are reused from page to page.</summary>
public sealed class AchievesPageBehaviour : Behaviour
{
    public const int ItemsOnPageAmount = 4;

    [Serialized] List<AchieveItemUI> _items = [];
    List<ProfileUpdateAchievementsData> _shown = [];

    public List<AchieveItemUI> Items { get => _items; set => _items = value; }

    public IReadOnlyList<ProfileUpdateAchievementsData> Shown => _shown;

    /// <summary>
    /// Slot i takes row startIndex + i: with 10 rows and startIndex 8, slots 0 and 1 show rows 8
    /// and 9 and the other two are hidden. A slot without an item skips its row, which then is not
    /// in Shown either.
    /// </summary>
    public void UpdateElements(IReadOnlyList<ProfileUpdateAchievementsData> rows, int startIndex)
    {
        _shown = [];
        for (var i = 0; i < ItemsOnPageAmount && i < _items.Count; i++)
        {
            if (_items[i].Achieve is not { } item)
                continue;
            var index = startIndex + i;
            if (index >= 0 && index < rows.Count)
            {
                item.Owner.SetActive(true);
                item.UpdateUI(rows[index]);
                _shown.Add(rows[index]);
            }
            else
            {
                item.Owner.SetActive(false);
            }
        }
    }
}
