/*
 * Shows one album of the list and reports a press on it to the owning CardsCollectionsBehaviour by
 * collection id. Setup fills a copy of the inactive prototype, UpdateElement later switches its
 * badge, and SetIcon puts in the picture if it arrives after Setup. In each of these calls a null
 * progress text means that the album is complete.
 */
using CardsCollection.API;
using Engine;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>An album in the list: its ribbon and name, its icon once loaded, and a badge with its progress, new cards or completion.</summary>
public class CardCollectionElement : Behaviour
{
    const string InitLog = "CardCollectionElement::Initiliaze ";

    [Serialized] Shape? _ribbon;
    [Serialized] Text? _name;
    [Serialized] SceneObject? _complete;
    [Serialized] SceneObject? _inProgress;
    [Serialized] SceneObject? _new;
    [Serialized] Text? _progressText;
    [Serialized] RawImage? _icon;
    [Serialized] SceneObject? _animLoad;
    CardsCollectionData _data;
    CardsCollectionsBehaviour? _collectionsBehaviour;

    public int CollectionId => _data.Id;

    protected RawImage? Icon => _icon;

    protected CardsCollectionsBehaviour? View => _collectionsBehaviour;

    public virtual void Initiliaze(CardsCollectionData collection, CardsCollectionsBehaviour view, string? progressText, bool isNew, Texture? icon) =>
        Setup(collection, view, progressText, isNew, icon, tint: true);

    /// <summary>
    /// With tint off the ribbon and name are left alone, which is how the holiday album keeps its
    /// own artwork.
    /// </summary>
    protected void Setup(CardsCollectionData collection, CardsCollectionsBehaviour view, string? progressText, bool isNew, Texture? icon, bool tint)
    {
        Log.Info(InitLog + collection.Name);
        _data = collection;
        if (tint && _ribbon != null)
            _ribbon.Color = collection.Color;
        if (tint && _name != null)
            _name.Text = collection.Name;
        ShowBadge(progressText, isNew);
        if (icon != null)
            SetIcon(icon);
        else
            _animLoad?.SetActive(true);
        _collectionsBehaviour = view;
        // Turned on last, so that a copy of the inactive prototype appears only once it is filled.
        Owner.SetActive(true);
    }

    public void SetIcon(Texture texture)
    {
        if (_icon != null)
        {
            _icon.Texture = texture;
            _icon.Owner.SetActive(true);
        }
        _animLoad?.SetActive(false);
    }

    /// <summary>
    /// Works on an element whose badge is already showing, so it sets New and InProgress both ways,
    /// unlike ShowBadge, which only turns badges on and counts on them starting inactive.
    /// </summary>
    public void UpdateElement(string? progressText, bool isNew)
    {
        if (progressText != null)
        {
            _new?.SetActive(isNew);
            _inProgress?.SetActive(!isNew);
            if (_progressText != null)
                _progressText.Text = progressText;
            return;
        }
        _complete?.SetActive(true);
        if (!isNew)
            _new?.SetActive(false);
    }

    /// <summary>
    /// Does nothing until Setup has stored the view. The holiday album overrides it to refuse the
    /// press while locked.
    /// </summary>
    public virtual void OnClick() => _collectionsBehaviour?.CardsCollectionAction?.Invoke(_data.Id);

    void ShowBadge(string? progressText, bool isNew)
    {
        if (progressText == null)
        {
            _complete?.SetActive(true);
            return;
        }
        (isNew ? _new : _inProgress)?.SetActive(true);
        if (_progressText != null)
            _progressText.Text = progressText;
    }

    internal void Wire(Shape? ribbon, Text? name, SceneObject complete, SceneObject inProgress, SceneObject fresh, Text progress, RawImage icon, SceneObject load) =>
        (_ribbon, _name, _complete, _inProgress, _new, _progressText, _icon, _animLoad) = (ribbon, name, complete, inProgress, fresh, progress, icon, load);
}
