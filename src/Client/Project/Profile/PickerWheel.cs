using Platform.UI;

namespace Project.Profile;

/// <summary>
/// A vertical snapping wheel of n values over the recycling list: n + 2 × end items, the outer ones blank, the value
/// at the centre selected, and every shown row faded by its distance from the centre (never fully).
/// </summary>
sealed class PickerWheel(RecyclingList list, string itemTemplate, int endCount, float maxTransparency)
{
    const float FadeFactor = 2.5f;

    public RecyclingList List => list;

    public int EndCount => endCount;

    /// <summary>The value position at the centre; out of the values' range on a blank row.</summary>
    public int SelectedPosition => list.NearestItemIndex - endCount;

    public bool HasItems => list.IsInitialized && list.ItemCount > 0;

    public void Init(int valueCount, Action<WheelItemBehavior, int> fill)
    {
        list.Init(valueCount + 2 * endCount, (view, index) => MakeItem(view, index, fill));
        list.ScrollChanged += UpdateFading;
    }

    public void Resize(int valueCount, bool resetPosition = true)
    {
        list.SetItemCount(valueCount + 2 * endCount, resetPosition);
        list.RefreshAllShown();
        UpdateFading();
    }

    /// <summary>Brings the item of that index to the centre at once.</summary>
    public void MoveTo(int itemIndex)
    {
        list.SetSnapTarget(itemIndex);
        list.FinishSnapNow();
        UpdateFading();
    }

    public void Step(int step)
    {
        list.SetSnapTarget(list.NearestItemIndex + step);
        UpdateFading();
    }

    public void UpdateFading()
    {
        if (!list.IsInitialized)
            return;
        list.UpdateSnapData();
        var height = list.Rect.Size.Y;
        if (height <= 0f)
            return;
        for (var i = 0; i < list.ShownCount; i++)
        {
            var item = list.GetShownByIndex(i);
            var t = Math.Clamp(MathF.Abs(item.DistanceFromSnapCenter) * FadeFactor / height, 0f, maxTransparency);
            item.GetComponent<WheelItemBehavior>()?.SetTransparancy(t);
        }
    }

    RecyclingListItem? MakeItem(RecyclingList view, int index, Action<WheelItemBehavior, int> fill)
    {
        if (index < 0 || index >= view.ItemCount)
            return null;
        var item = view.NewItem(itemTemplate);
        if (item.GetComponent<WheelItemBehavior>() is not { } row)
            return item;
        var blank = index < endCount || index >= view.ItemCount - endCount;
        row.SetBlank(blank);
        if (!blank)
            fill(row, index - endCount);
        return item;
    }
}
