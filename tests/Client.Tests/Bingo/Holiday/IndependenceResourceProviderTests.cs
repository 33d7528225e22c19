/*
 * Drives IndependenceResourceProvider inside a hosted scene and checks what ends up under a parent
 * object. xUnit builds a new instance for each test case, so the constructor gives every case its
 * own provider and an empty parent, and Dispose takes the host down again. Requests are made
 * inside InFrame and their results are read after StepFrames, apart from one early reading that
 * proves nothing arrives at once. The "Host" collection keeps these tests from running beside
 * others of that collection, which matters because the content catalog and the stored preferences
 * are reached through static calls.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager.IndependenceDay;
using HolidayManager.IndependenceDay.Views;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The cooking game's content by address: icons, backgrounds and view templates made under the parent given.</summary>
[Collection("Host")]
public sealed class IndependenceResourceProviderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the scope is in place before the host starts
    /// and before the constructor creates a provider.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(IndependenceResourceProvider), typeof(HolidayManager.HolidayManagerGameController), typeof(IndependenceDayGameController),
        typeof(IndependencePantry), typeof(IndependenceCookingBookPanel), typeof(HolidayManager.HolidayManagerService), typeof(IndependenceFoodTray));
    readonly KorvaneHost _host = new();
    IndependenceResourceProvider _provider = null!;
    SceneObject _parent = null!;

    public IndependenceResourceProviderTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        _host.InFrame(() =>
        {
            _provider = new SceneObject("Provider").AddComponent<IndependenceResourceProvider>();
            _parent = new SceneObject("Parent");
        });
    }

    public void Dispose()
    {
        // Reverse of the order of creation: the host goes while the scope still stands.
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Each row is a kind, an id and the expected picture, where an empty picture means nothing may
    /// be created. The last row puts a path into the id: PicnicBasket does load as a basket in the
    /// third row, yet a recipe request must not reach it by stepping into another folder.
    /// </summary>
    public static TheoryData<string, string, string> Icons => new()
    {
        { "ingredient", "Tomato", "Tomato" },
        { "recipe", "ChickenTacos", "ChickenTacos" },
        { "basket", "PicnicBasket", "PicnicBasket" },
        { "ingredient", "NoSuchFood", "" },
        { "recipe", "../Baskets/Icons/PicnicBasket", "" },
    };

    [Theory]
    [MemberData(nameof(Icons))]
    public void An_icon_is_its_picture_filling_the_parent_a_frame_later_and_an_id_without_one_leaves_the_parent_empty(string kind, string id, string picture)
    {
        // Only the ingredient load's result is kept, so for recipes and baskets this stays null
        // and the status check at the end expects null as well.
        ContentOp<SceneObject>? handle = null;
        _host.InFrame(() =>
        {
            switch (kind)
            {
                case "ingredient":
                    handle = _provider.LoadIngredientIconAndInstantiate(id, _parent.Rect);
                    break;
                case "recipe":
                    _provider.LoadRecipeIconAndInstantiate(id, _parent.Rect);
                    break;
                default:
                    _provider.LoadBasketIconAndInstantiate(id, _parent.Rect);
                    break;
            }
        });
        // Read before StepFrames, to prove that the request itself puts nothing under the parent.
        var atOnce = _parent.Rect.ChildCount;
        _host.StepFrames(2);

        Assert.Equal(0, atOnce);
        Assert.Equal(picture.Length > 0 ? 1 : 0, _parent.Rect.ChildCount);
        if (picture.Length > 0)
        {
            var icon = _parent.Rect.GetChild(0);
            // Anchors from (0, 0) to (1, 1) tie the icon's corners to the parent's, which is what
            // filling it means here.
            Assert.Equal((IndependenceArt.Picture(picture), System.Numerics.Vector2.Zero, System.Numerics.Vector2.One),
                (icon.Owner.GetComponent<Image>()!.Sprite, icon.AnchorMin, icon.AnchorMax));
        }
        // A missing picture has to end as Failed and not stay pending: Tomato gives Succeeded,
        // NoSuchFood gives Failed.
        Assert.Equal(kind == "ingredient" ? (picture.Length > 0 ? ContentStatus.Succeeded : ContentStatus.Failed) : (ContentStatus?)null, handle?.Status);
    }

    [Fact]
    public void Recipe_backgrounds_come_by_type_name()
    {
        _host.InFrame(() =>
        {
            _provider.LoadRecipeBackgroundAndInstantiate("Normal", _parent.Rect);
            _provider.LoadRecipeBackgroundAndInstantiate("Vip", _parent.Rect);
        });
        _host.StepFrames(2);

        // Instance names can carry a "(Clone)" suffix, which is cut before comparing. Child order
        // counts: both were requested together, and the Normal one has to come first.
        Assert.Equal(["BackgroundNormal", "BackgroundVip"], Enumerable.Range(0, _parent.Rect.ChildCount).Select(i => _parent.Rect.GetChild(i).Owner.Name.Replace("(Clone)", "", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_template_request_configures_its_own_instance_in_the_order_the_loads_complete_and_a_failed_one_gets_nothing()
    {
        var configured = new List<string>();
        var completed = 0;
        // Holds the recipe template back so that it arrives last although it is requested first.
        ContentCatalog.Delay(IndependenceResourceProvider.RecipeUi, 3);
        // This address serves CreateRecipeIngredientUiAndConfigure and not the similarly named
        // CreateIngredientUiAndConfigure: the expected list has the pantry view configured and the
        // "needed" one left with none.
        ContentCatalog.Fail(IndependenceResourceProvider.IngredientUi);
        try
        {
            _host.InFrame(() =>
            {
                // Each callback records a label and the component it found. Given another
                // request's instance, the lookup would yield null and the entry would stop at the
                // colon, so the strings tie each instance to its request.
                _provider.CreateRecipeUiAndConfigure(_parent.Rect, o => configured.Add("recipe:" + o?.GetComponent<IndependenceRecipeComponent>()?.GetType().Name), done => completed += done ? 1 : 0);
                _provider.CreateIngredientUiAndConfigure(_parent.Rect, o => configured.Add("pantry:" + o?.GetComponent<IndependenceClickableIngredientUi>()?.GetType().Name), done => completed += done ? 1 : 0);
                _provider.CreateRecipeIngredientUiAndConfigure(_parent.Rect, o => configured.Add("needed:" + (o == null ? "none" : "view")), done => completed += done ? 1 : 0);
            });
            // Four steps outlast the delay of 3, so all three requests have ended before the
            // checks.
            _host.StepFrames(4);
        }
        finally
        {
            // Lifted even when a step throws, so that the forced failure does not outlast this
            // test.
            ContentCatalog.Fail(IndependenceResourceProvider.IngredientUi, false);
        }

        Assert.Equal(["pantry:IndependenceClickableIngredientUi", "needed:none", "recipe:IndependenceRecipeComponent"], configured);
        // All three requests report done as true, the failed one included, but only two leave an
        // instance: 3 completions, 2 children.
        Assert.Equal((3, 2), (completed, _parent.Rect.ChildCount));
    }

    [Fact]
    public void The_game_s_cards_pantry_and_baskets_show_their_pictures_through_it()
    {
        const string config = """
            {"gameName":"IndependenceDay","Ingredients":[{"Id":"Tomato","Tier":1}],
             "Recipes":[{"id":"ChickenTacos","tier":1,"ingredients":[{"ingredientId":"Tomato","requiredAmount":1}]}],
             "Baskets":[{"Id":"PicnicBasket","Tier":1,"Cooldown":3600,"Prise":30}],
             "ProgressStages":[{"ProgressCurrencyCount":100,"ProgressRewards":[{"ProgressCurrencyCount":100,"Reward":{"currencyId":"chest","count":1}}]}]}
            """;
        // Stored under the controller's key before the game is created, so the progress is there
        // whenever the game reads it.
        Platform.Storage.StoredPrefs.SetString(HolidayManager.HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key, """{"TutorialCompleted":true,"RewardsStage":1}""");
        IndependenceDayGameController game = null!;
        _host.InFrame(() => game = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/IndependenceDay")!, null).GetComponent<IndependenceDayGameController>()!);
        game.Initialize(config, null, null);
        _host.StepFrames(4);
        var all = new List<RectTransform>();
        // Collected after the frames have run; passing true brings in inactive objects, so holders
        // on hidden panels count too.
        game.Owner.GetComponentsInChildren(true, all);
        // What the holder under the named object holds, by name.
        string Shown(string holder, string under) =>
            string.Join(",", all.Where(r => r.Owner.Name == holder && r.Parent?.Owner.Name == under)
                .SelectMany(r => Enumerable.Range(0, r.ChildCount).Select(i => r.GetChild(i).Owner.Name.Replace("(Clone)", "", StringComparison.Ordinal))));

        // Shown joins the contents of all matching holders, so equality also rules out extras: a
        // second picture would give "Tomato,Tomato".
        Assert.Equal("Tomato", Shown("Icon", "Plate"));
        Assert.Equal("PicnicBasket", Shown("Icon", "PicnicBasket"));
        Assert.Equal("ChickenTacos", Shown("IconParent", "Card"));
        // A looser check than the others: further children in the background holder do not fail
        // it.
        Assert.Contains("BackgroundNormal", Shown("BackgroundParent", "Card"), StringComparison.Ordinal);
        Platform.Storage.StoredPrefs.DeleteKey(HolidayManager.HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key);
    }

    [Fact]
    public void The_provider_is_found_through_the_locator_once_created()
    {
        // The test registers nothing itself, so adding the component in the constructor has to be
        // enough for the locator to find it.
        Assert.Same(_provider, ServiceLocator.Get<IndependenceResourceProvider>());
    }
}
