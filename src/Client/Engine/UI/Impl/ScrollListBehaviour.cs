using System.Collections;
using System.Numerics;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>
/// A list of any length shown with a few real element views: the real elements cover the viewport plus one layer,
/// and as the content root scrolls, the ones that left at one edge move to the other and take the data of their new
/// place. The owner supplies the data through the callbacks; the list holds none. Layers are rows of a vertical list
/// or columns of a horizontal one, each up to <see cref="ElementsPerLayer"/> elements side by side; along the axis
/// the list grows in the negative direction from the root's start.
/// </summary>
public class ScrollListBehaviour<TElement> : LayeredUIComponentBehaviour where TElement : Component
{
    const string NullReferenceFormat = "ScrollListBehaviour::{0}() NullReferenceException {1}";
    const string CountFormat = "ListRealElements.Count = {0}";
    const string NoList = "ListRealElements is null";

    Routine? _search;

    /// <summary>Creates a real element under the parent; the slot is the number of real elements so far.</summary>
    public Func<int, RectTransform, TElement>? CreateElementAction { get; set; }

    /// <summary>Fills an element with the data at an index; false hides the element (no data there).</summary>
    public Func<int, TElement, bool>? SetElementAction { get; set; }

    /// <summary>Asked at the end of the data: adds elements and answers true, or answers false when there are no more.</summary>
    public Func<bool>? GetDataAction { get; set; }

    public Action<TElement>? DestroyElementAction { get; set; }

    public Action<string>? SearchAction { get; set; }

    public RectTransform? TransformElementRoot { get; set; }

    public RectTransform? TransformViewport { get; set; }

    public float ElementDistance { get; set; }

    public bool IsHorizontal { get; set; }

    public int ElementsPerLayer { get; set; } = 1;

    /// <summary>Seconds of quiet (game time) before a search runs.</summary>
    public float SearchDelay { get; set; } = 0.1f;

    public float ViewportLength { get; private set; }

    public List<TElement>? ListRealElements { get; private set; }

    public List<float>? ListLayerSizes { get; private set; }

    public float BaseElementSize { get; private set; }

    public float RealElementWidth { get; private set; }

    public float RealElementsTop { get; private set; }

    public float RealElementsBottom { get; private set; }

    public int RealElementsCount { get; private set; }

    public int MaxRealElementsCount { get; private set; }

    public int ElementsCount { get; private set; }

    public int ElementsIndex { get; private set; }

    /// <summary>
    /// The root's offset from its anchor on the viewport's edge along the axis (the scroll view's own measure); a
    /// larger value shows later parts of the list. Its place in the viewport's pivot frame would count the viewport's
    /// half length too, so that the end of the list stopped half a viewport short of its last lines.
    /// </summary>
    public float RootPosition
    {
        get
        {
            var position = TransformElementRoot!.AnchoredPosition;
            return IsHorizontal ? position.X : position.Y;
        }
        set
        {
            var position = TransformElementRoot!.AnchoredPosition;
            TransformElementRoot.AnchoredPosition = IsHorizontal ? new Vector2(value, position.Y) : new Vector2(position.X, value);
        }
    }

    /// <summary>The root's size along the axis.</summary>
    public float RootLength
    {
        get
        {
            var size = TransformElementRoot!.Size;
            return IsHorizontal ? size.X : size.Y;
        }
        set
        {
            var change = value - RootLength;
            var delta = TransformElementRoot!.SizeDelta;
            TransformElementRoot.SizeDelta = IsHorizontal ? new Vector2(delta.X + change, delta.Y) : new Vector2(delta.X, delta.Y + change);
        }
    }

    public int GetElementLayer(int index) => index / ElementsPerLayer;

    /// <summary>Clears and sets the list up again for elements of that size; returns the most real elements it will make.</summary>
    public int InitializeList(Vector2 elementSize)
    {
        ClearList();
        ListRealElements = [];
        ListLayerSizes = [];
        var viewport = TransformViewport!.Size;
        ViewportLength = IsHorizontal ? viewport.X : viewport.Y;
        BaseElementSize = IsHorizontal ? elementSize.X : elementSize.Y;
        RealElementWidth = (IsHorizontal ? elementSize.Y : elementSize.X) + ElementDistance;
        MaxRealElementsCount = BaseElementSize != 0f
            ? ElementsPerLayer * ((int)MathF.Ceiling(ViewportLength / BaseElementSize) + 1)
            : ElementsPerLayer;
        RealElementsCount = 0;
        RealElementsTop = 0f;
        RealElementsBottom = ElementDistance;
        ElementsCount = 0;
        ElementsIndex = 0;
        RootLength = ElementDistance;
        RootPosition = 0f;
        return MaxRealElementsCount;
    }

    public void ClearList()
    {
        if (ListRealElements == null)
            return;
        while (ListRealElements.Count > 0)
        {
            var element = ListRealElements[0];
            ListRealElements.RemoveAt(0);
            DestroyElementAction?.Invoke(element);
        }
        ListRealElements = null;
    }

    public void AddElement() => AddElement(BaseElementSize);

    /// <summary>Appends one data element of that size along the axis; the first ones also get a real element.</summary>
    public void AddElement(float size)
    {
        var per = ElementsPerLayer;
        var sizes = ListLayerSizes!;
        var layer = GetElementLayer(ElementsCount);
        var layerSize = layer < sizes.Count ? sizes[layer] : 0f;
        if (ElementsCount % per == 0)
        {
            RootLength += ElementDistance + size;
            layerSize = ElementDistance + size;
            sizes.Add(layerSize);
        }
        else if (size > layerSize)
        {
            RootLength += ElementDistance + size - layerSize;
            layerSize = ElementDistance + size;
            sizes[layer] = layerSize;
        }
        ElementsCount++;
        if (RealElementsCount >= MaxRealElementsCount || CreateElementAction == null)
            return;
        var element = CreateElementAction(RealElementsCount, TransformElementRoot!);
        var along = layerSize - RootLength;
        var across = ElementDistance + (RealElementWidth * (RealElementsCount % per));
        element.Owner.Rect.AnchoredPosition = IsHorizontal ? new Vector2(along, across) : new Vector2(across, along);
        ListRealElements!.Add(element);
        RealElementsCount++;
        if ((RealElementsCount - 1) % per == 0)
            RealElementsBottom += layerSize;
    }

    /// <summary>Drops the last data element; its data index is only compared with the ones shown.</summary>
    public void RemoveElement(int index)
    {
        var per = ElementsPerLayer;
        var sizes = ListLayerSizes!;
        var layerSize = sizes[GetElementLayer(ElementsCount - 1)];
        ElementsCount--;
        if (ElementsCount % per == 0)
            RootLength -= layerSize;
        if (ElementsCount < RealElementsCount)
        {
            RealElementsCount--;
            var last = ListRealElements![^1];
            ListRealElements.RemoveAt(ListRealElements.Count - 1);
            DestroyElementAction?.Invoke(last);
            RootPosition = 0f;
            if (RealElementsCount % per == 0)
                RealElementsBottom -= layerSize;
        }
        if (index >= RealElementsCount + ElementsIndex)
            return;
        if (ElementsCount < RealElementsCount + ElementsIndex)
        {
            RootPosition += layerSize;
            foreach (var element in ListRealElements!)
                SetAxis(element, Axis(element) + layerSize);
        }
        GuardedUpdate(nameof(RemoveElement));
    }

    /// <summary>Refills every real element from the data index it shows.</summary>
    public void ResetScroll()
    {
        var elements = ListRealElements!;
        for (var i = 0; i < elements.Count; i++)
            elements[i].Owner.SetActive(SetElementAction?.Invoke(ElementsIndex + i, elements[i]) ?? false);
    }

    /// <summary>Recycles the real elements after the root has moved; run on every change of the scroll position.</summary>
    public void UpdateScroll()
    {
        var per = ElementsPerLayer;
        var sizes = ListLayerSizes!;
        var realLayers = (RealElementsCount + per - 1) / per;
        var first = GetElementLayer(ElementsIndex);
        var end = GetElementLayer(ElementsCount);
        float topDelta = 0f, bottomDelta = 0f;
        var shift = 0;
        var topGap = RealElementsTop - RootPosition;
        if (topGap > 0f && first >= 1)
        {
            for (var layer = first - 1; layer >= 0; layer--)
            {
                topGap -= sizes[layer];
                topDelta -= sizes[layer];
                bottomDelta -= sizes[layer + realLayers];
                shift--;
                if (topGap <= 0f)
                    break;
            }
        }
        var bottomGap = RealElementsBottom - RootPosition - ViewportLength;
        if (bottomGap < 0f)
        {
            var current = first;
            var moved = 0;
            do
            {
                var incoming = current + realLayers;
                if (incoming >= end && (GetDataAction == null || !GetDataAction()))
                    break;
                topDelta += sizes[current];
                bottomDelta += sizes[incoming];
                bottomGap += sizes[incoming];
                current++;
                moved++;
            }
            while (bottomGap < 0f);
            shift = moved;
        }
        var count = per * shift;
        var lowest = -ElementsIndex;
        var highest = ElementsCount - ElementsIndex - RealElementsCount;
        count = count < lowest ? lowest : count > highest ? highest : count;
        count += (per - count) % per;
        if (count == 0)
            return;
        var elements = ListRealElements!;
        if (count > 0)
        {
            var along = -RealElementsBottom;
            for (var i = 0; i < count; i++)
            {
                if (elements.Count == 0)
                    continue;
                var element = elements[0];
                var index = ElementsIndex + RealElementsCount + i;
                SetAxis(element, along);
                element.Owner.SetActive(SetElementAction?.Invoke(index, element) ?? false);
                elements.RemoveAt(0);
                elements.Add(element);
                if ((index + 1) % per == 0)
                    along -= sizes[GetElementLayer(index)];
            }
        }
        else
        {
            var along = -(RealElementsTop + ElementDistance);
            for (var j = -1; j >= count; j--)
            {
                if (elements.Count == 0)
                    continue;
                var element = elements[^1];
                var index = ElementsIndex + j;
                if ((index + 1) % per == 0)
                    along += sizes[GetElementLayer(index)];
                SetAxis(element, along);
                element.Owner.SetActive(SetElementAction?.Invoke(index, element) ?? false);
                elements.RemoveAt(elements.Count - 1);
                elements.Insert(0, element);
            }
        }
        ElementsIndex += count;
        RealElementsTop += topDelta;
        RealElementsBottom += bottomDelta;
    }

    public void ScrollToStart()
    {
        RootPosition = 0f;
        GuardedUpdate(nameof(ScrollToStart));
    }

    public void ScrollToEnd()
    {
        if (RootLength <= ViewportLength)
            return;
        RootPosition = RootLength - ViewportLength;
        GuardedUpdate(nameof(ScrollToEnd));
    }

    /// <summary>Restarts the quiet time; the search runs with the last text once typing pauses.</summary>
    public void Search(string text)
    {
        if (_search != null)
            StopRoutine(_search);
        _search = StartRoutine(SearchLater(text));
    }

    protected override void OnDestroyed()
    {
        _search = null;
        base.OnDestroyed();
    }

    IEnumerator SearchLater(string text)
    {
        yield return new WaitSeconds(SearchDelay);
        _search = null;
        SearchAction?.Invoke(text);
    }

    float Axis(TElement element)
    {
        var position = element.Owner.Rect.LocalPosition;
        return IsHorizontal ? position.X : position.Y;
    }

    void SetAxis(TElement element, float along)
    {
        var rect = element.Owner.Rect;
        var position = rect.LocalPosition;
        rect.LocalPosition = IsHorizontal ? new Vector3(along, position.Y, 0f) : new Vector3(position.X, along, 0f);
    }

    // A cleared list met while scrolling is logged and left as the failure found it.
    void GuardedUpdate(string operation)
    {
        try
        {
            UpdateScroll();
        }
        catch (NullReferenceException e)
        {
            Log.Error(string.Format(NullReferenceFormat, operation, e.Message));
            Log.Error(ListRealElements == null ? NoList : string.Format(CountFormat, ListRealElements.Count));
            Log.Error(e.StackTrace ?? "");
        }
    }
}
