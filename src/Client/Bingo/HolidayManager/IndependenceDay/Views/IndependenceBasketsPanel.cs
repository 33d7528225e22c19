using System.Collections;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The baskets' column: one view per configured basket, the child named after its id. The ids come with the
/// holiday's configuration, so a basket the scene has no child for gets one from the basket template.
/// </summary>
public sealed class IndependenceBasketsPanel : Behaviour
{
    readonly List<IndependenceBasketUI> _baskets = [];

    public IReadOnlyList<IndependenceBasketUI> Baskets => _baskets;

    protected override IEnumerator? OnStartRoutine() => WaitForController();

    IEnumerator WaitForController()
    {
        IndependenceDayGameController? controller;
        while ((controller = ServiceLocator.Get<IndependenceDayGameController>(true)) is not { GenericSaveVO: not null })
            yield return Wait.EndOfFrame;
        Init(controller);
    }

    public void Init(IndependenceDayGameController controller)
    {
        if (_baskets.Count > 0)
            return;
        foreach (var basket in controller.Config.Baskets)
        {
            var child = Owner.Rect.Find(basket.Id)?.Owner ?? Create(basket.Id);
            if (child?.GetComponent<IndependenceBasketUI>() is not { } view)
                continue;
            view.Init(controller, basket);
            _baskets.Add(view);
        }
    }

    public void RefreshAll()
    {
        foreach (var basket in _baskets)
            basket.Refresh();
    }

    SceneObject? Create(string id)
    {
        if (BuiltInResources.Load<SceneObject>(IndependenceBasketUI.TemplatePath) is not { } prototype)
            return null;
        var created = SceneObject.Instantiate(prototype, Owner);
        created.Name = id;
        return created;
    }
}
