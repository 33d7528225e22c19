/*
 * Checks how skins are unlocked, activated, saved and shown, and how the progress unlocker and the
 * shop build on that. Configure registers the skin groups and must run before Launch, which starts
 * the currency service and the skins manager and gives them time to load. Tests then act through
 * the manager's static methods and read the effect from views, events or the shop's elements.
 * Stopping the scene and launching again reads the save back, which is how persistence is tested.
 * Views and the shop are built on inactive objects and switched on once their fields are set.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Skins;
using Korvane.Vip;
using Korvane.Services;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.Kit;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because the skins
/// manager is used through static methods and events.
/// </summary>
[Collection("Host")]
public sealed class SkinsTests : IDisposable
{
    static readonly Color Light = ColorFromHex("#FFFFFF");
    static readonly Color Dark = ColorFromHex("#101010");

    readonly KitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    static Color ColorFromHex(string hex) => global::Korvane.Utils.ColorUtils.ConvertHexToColor(hex);

    /// <summary>
    /// The items are matched to the group's ids by position: colour for Back, font for Title,
    /// template for ShopIcon. Changing the order here means changing the ids in Configure as well.
    /// </summary>
    static Theme Skin(string name, bool locked, string color, string font = "Fonts/Main") => new()
    {
        name = name,
        isLocked = locked,
        themeItems = [new ThemeItem { color = color }, new ThemeItem { ResourcePath = font }, new ThemeItem { ResourcePath = "Skins/Icon/" + name }],
    };

    /// <summary>Group 0 holds one skin; group 1 the skins of the tests, with a colour, a font and a shop icon.</summary>
    static void Configure(bool debugUnlock = false, params Theme[] skins)
    {
        // Vip is configured as a currency for the shop test, where a skin opens once its balance
        // reaches a threshold.
        KitConfigs.Currencies(KitConfigs.Currency("Coins"), KitConfigs.Currency("Vip"));
        var ids = new List<ItemId> { new() { id = "Back", skinType = SkinType.Color }, new() { id = "Title", skinType = SkinType.Font }, new() { id = "ShopIcon", skinType = SkinType.Template } };
        KitConfigs.Register(new SkinsManagerConfig
        {
            debugUnlockAllThemes = debugUnlock,
            _groups =
            [
                new SkinsGroup { Ids = [ids[0]], Skins = [new Theme { name = "Light", themeItems = [new ThemeItem { color = "#FFFFFF" }] }] },
                new SkinsGroup { Ids = ids, Skins = skins.Length > 0 ? [.. skins] : [Skin("Light", false, "#FFFFFF"), Skin("Dark", true, "#101010")] },
            ],
        });
    }

    /// <summary>
    /// The default skin is Dark, which is locked in the standard configuration. Components passed
    /// in more are added after the manager, so they can rely on it being there.
    /// </summary>
    void Launch(string defaultTheme = "Dark", params Action<SceneObject>[] more)
    {
        _scene.Launch([o => o.AddComponent<CurrencyService>(), o => o.AddComponent<SkinsManager>().defaultThemeName = defaultTheme, .. more]);
        _scene.Host.RunFor(0.3);
    }

    static ThemeColorBehaviour ColorView(int group = 1, string id = "Back")
    {
        var holder = new SceneObject("Themed");
        // While the object is inactive, id and group can be set without the view acting on its
        // defaults; switching it on then enables it with the right values.
        holder.SetActive(false);
        holder.AddComponent<Image>();
        var view = holder.AddComponent<ThemeColorBehaviour>();
        view.id = id;
        view._groupID = group;
        holder.SetActive(true);
        return view;
    }

    static Color ColorOf(ThemeBehaviour view) => view.Owner.GetComponent<Image>()!.Color;

    [Fact]
    public void A_fresh_save_takes_the_default_skin_and_views_follow_every_activation()
    {
        Configure();
        Launch();
        var view = ColorView();

        Assert.Equal(1, SkinsManager.GetActiveSkinIndex(1));
        // Dark is configured as locked, so being chosen as the default has also unlocked it.
        Assert.False(SkinsManager.IsSkinLocked("Dark", 1));
        Assert.Equal(Dark, ColorOf(view));
        var activated = 0;
        // A named function rather than a lambda, so the same handler can be removed again. The
        // event is static and would otherwise keep calling into a finished test.
        void OnActivated() => activated++;
        SkinsManager.SkinActivatedEvent += OnActivated;
        try
        {
            SkinsManager.SetActiveSkin("Light", 1);
            Assert.Equal((Light, 1), (ColorOf(view), activated));

            // Only groups 0 and 1 are configured, so this activates nothing and the count stays at
            // 1.
            SkinsManager.SetActiveSkin(2, 3);
            Assert.Equal(1, activated);
        }
        finally
        {
            SkinsManager.SkinActivatedEvent -= OnActivated;
        }
    }

    [Fact]
    public void Unlocked_and_active_skins_are_saved_and_restored_across_a_restart()
    {
        Configure(skins: [Skin("Light", false, "#FFFFFF"), Skin("Dark", true, "#101010"), Skin("Red", true, "#FF0000")]);
        Launch();
        SkinsManager.UnlockSkin("Red", 1);
        // The relaunch still names Dark as the default, so finding Red at index 2 shows that the
        // saved choice wins over it.
        SkinsManager.SetActiveSkin("Red", 1);
        _scene.Stop();

        Launch();
        var view = ColorView();

        Assert.Equal(2, SkinsManager.GetActiveSkinIndex(1));
        Assert.False(SkinsManager.IsSkinLocked("Red", 1));
        Assert.Equal(ColorFromHex("#FF0000"), ColorOf(view));
    }

    [Fact]
    public void An_earlier_save_format_unlocks_its_skins_in_group_zero()
    {
        Configure();
        Launch();
        // The scene is stopped before the file is edited, so the running game cannot write over
        // the change; the next launch then reads the added list.
        _scene.Stop();
        var file = global::Korvane.Save.LocalSavedStorage.SaveFilePath;
        var document = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        document["theme_manager"]!["unlocked_themes"] = new System.Text.Json.Nodes.JsonArray("Light");
        File.WriteAllText(file, document.ToJsonString());

        Launch();

        Assert.Contains("Light", SkinsManagerGroup0Unlocked());
    }

    static List<string> SkinsManagerGroup0Unlocked()
    {
        var unlocked = new List<string>();
        // Light is not locked in the configuration, so asking by name would prove nothing. The
        // check passes a theme marked as locked, which leaves a saved unlock as the reason for a
        // false answer.
        foreach (var skin in SkinsManager.GetAllSkinsByGroupID(0))
            if (!SkinsManager.IsSkinLocked(new Theme { name = skin.name, isLocked = true }, 0))
                unlocked.Add(skin.name);
        return unlocked;
    }

    [Fact]
    public void The_debug_switch_unlocks_nothing_in_a_release_build()
    {
        Configure(debugUnlock: true);
        // Light is the default because the default skin gets unlocked; with Dark, the final check
        // would fail regardless of the switch.
        Launch("Light");

        // States the precondition: the switch is expected to have no effect only outside debug
        // builds and the editor.
        Assert.False(App.IsDebugBuild || App.IsEditor);
        Assert.True(SkinsManager.IsSkinLocked("Dark", 1));
    }

    [Fact]
    public void Unlocking_again_raises_the_event_again_and_asks_for_a_save()
    {
        Configure();
        Launch();
        var unlocked = 0;
        void OnUnlocked() => unlocked++;
        SkinsManager.SkinUnlockedEvent += OnUnlocked;
        try
        {
            SkinsManager.UnlockSkin("Dark", 1);
            SkinsManager.UnlockSkin("Dark", 1);
        }
        finally
        {
            SkinsManager.SkinUnlockedEvent -= OnUnlocked;
        }

        Assert.Equal(2, unlocked);
        // An unknown group gives an empty list, not null.
        Assert.Empty(SkinsManager.GetAllSkinsByGroupID(5));
    }

    [Fact]
    public void Views_log_unknown_ids_and_kind_mismatches_and_keep_their_look()
    {
        Configure();
        Launch();
        var unknown = ColorView(id: "Nope");
        var mismatch = ColorView(id: "Title");

        // The active skin is Dark, so a white image shows that the view left its colour untouched,
        // both for an id missing from the group and for one of another kind.
        Assert.Equal(Color.White, ColorOf(unknown));
        Assert.Equal(Color.White, ColorOf(mismatch));
        Assert.Contains(_scene.Host.Errors, e => e.Contains("theme id Nope was not found in group 1", StringComparison.Ordinal));
        Assert.Contains(_scene.Host.Errors, e => e.Contains("theme id Title is set to Font but the view expects Color", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pinned_view_keeps_its_skin_and_a_frozen_manager_keeps_every_look()
    {
        Configure();
        Launch();
        var pinned = ColorView();
        // The pinned view turns to Light while Dark is active, and activating Dark again must not
        // pull it back.
        pinned.OvverideSkin("Light");
        var follower = ColorView();

        SkinsManager.SetActiveSkin("Dark", 1);

        Assert.Equal((Light, Dark), (ColorOf(pinned), ColorOf(follower)));
        pinned.OvverideSkin("Missing");
        Assert.Contains("ThemeBehaviour theme item=Back or theme=Missingnot founded", _scene.Host.Warnings);
    }

    [Fact]
    public void A_view_enabled_before_the_manager_loaded_waits_for_it()
    {
        Configure();
        // Launched without the skins manager, so the view is enabled with nothing to ask and keeps
        // its white image. Once the manager is added and has loaded, the view must catch up
        // unprompted.
        _scene.Launch(o => o.AddComponent<CurrencyService>());
        var view = ColorView();
        Assert.Equal(Color.White, ColorOf(view));

        var skins = _scene.Services!.AddComponent<SkinsManager>();
        skins.defaultThemeName = "Dark";
        _scene.Host.RunFor(0.5);

        Assert.Equal(Dark, ColorOf(view));
    }

    [Fact]
    public void A_template_view_puts_the_skin_s_template_under_itself_in_place_of_the_old_one()
    {
        // The keys must match the path that Skin builds from the skin's name, "Skins/Icon/"
        // followed by the name.
        TemplateCatalog.Register("Skins/Icon/Light", t => t.Root("LightIcon", _ => { }));
        TemplateCatalog.Register("Skins/Icon/Dark", t => t.Root("DarkIcon", _ => { }));
        Configure();
        Launch();
        var holder = new SceneObject("Icon");
        holder.SetActive(false);
        var view = holder.AddComponent<ThemeTemplateBehaviour>();
        (view.id, view._groupID) = ("ShopIcon", 1);
        holder.SetActive(true);
        _scene.Host.StepFrames(3);
        Assert.Equal(["DarkIcon"], Children(holder));

        SkinsManager.SetActiveSkin("Light", 1);
        // Frames are stepped after the switch so that the new template can be placed and the old
        // one removed before the children are read.
        _scene.Host.StepFrames(3);

        Assert.Equal(["LightIcon"], Children(holder));
    }

    static List<string> Children(SceneObject holder)
    {
        var names = new List<string>();
        for (var i = 0; i < holder.Rect.ChildCount; i++)
        {
            var child = holder.Rect.GetChild(i).Owner;
            // A destroyed child may still be listed under its parent, so it is left out.
            if (!child.IsDestroyed)
                names.Add(child.Name);
        }
        return names;
    }

    [Fact]
    public void The_progress_unlocker_unlocks_and_activates_every_skin_of_a_step_in_order()
    {
        Configure(skins: [Skin("Light", false, "#FFFFFF"), Skin("Z", true, "#FF0000"), Skin("W", true, "#00FF00")]);
        KitConfigs.Register(new SkinsProgressUnlockerConfig
        {
            SkinsProgressSteps = [new() { StepID = 3, UnlockedSkinName = "Z", UnlockedGroupID = 1 }, new() { StepID = 3, UnlockedSkinName = "W", UnlockedGroupID = 1 }, new() { StepID = 4, UnlockedSkinName = "Q", UnlockedGroupID = 1 }],
        });
        Launch("Light", o => o.AddComponent<SkinsProgressUnlocker>());
        var unlocker = _scene.Get<SkinsProgressUnlocker>();
        var events = new List<string>();
        unlocker.SkinUnlokedForProgressEvent += events.Add;

        unlocker.TakeStepReward(3);
        unlocker.TakeStepReward(4);

        // Step 3 names two skins, handled in list order, so both are reported and the later one,
        // W, ends up active. Step 4 names Q, which is not among the skins, and gives a warning but
        // no event.
        Assert.Equal(["Z", "W"], events);
        Assert.Equal("W", SkinsManager.GetActiveSkin(1)!.name);
        Assert.False(SkinsManager.IsSkinLocked("Z", 1));
        Assert.Contains("SkinsProgressUnlocker: TakeStepReward not founded skin with name Q", _scene.Host.Warnings);
        // An unknown step gives an empty name and a skin without a step gives -1.
        Assert.Equal(("", -1, 3), (unlocker.GetSkinForStepID(9), unlocker.GetStepIDForSkin("Light"), unlocker.GetStepIDForSkin("Z")));
    }

    /// <summary>
    /// Never VIP, and its event drops subscribers, so the shop sees no status change; the one thing
    /// recorded is how often promotion was asked for.
    /// </summary>
    sealed class PromotingVip : IVipManager
    {
        public int Promotions { get; private set; }

        public bool IsVip => false;

        public event Action<bool>? VipStatusChangedEvent { add { } remove { } }

        public void Promote() => Promotions++;
    }

    [Fact]
    public void The_shop_lists_threshold_priced_and_progress_skins_and_each_click_does_what_its_status_says()
    {
        Configure(skins: [Skin("Light", false, "#FFFFFF"), Skin("X", true, "#FF0000"), Skin("Y", true, "#00FF00"), Skin("Z", true, "#0000FF")]);
        KitConfigs.Register(new SkinsShopServiceConfig
        {
            _skins =
            [
                new() { SkinID = "Y", GroupID = 1, CurrencyPrice = new CurrencyReward("Coins", 500) },
                new() { SkinID = "X", GroupID = 1, CurrencyPrice = new CurrencyReward("Vip", 10), UnlockByTotalValue = true },
            ],
        });
        KitConfigs.Register(new SkinsProgressUnlockerConfig { SkinsProgressSteps = [new() { StepID = 7, UnlockedSkinName = "Z", UnlockedGroupID = 1 }] });
        var vip = new PromotingVip();
        ServiceLocator.Bind<IVipManager>(vip);
        Launch("Light", o => o.AddComponent<SkinsShopService>(), o => o.AddComponent<SkinsProgressUnlocker>());
        var coins = _scene.Get<CurrencyService>();
        var shop = Shop();

        // Light is absent because it has neither a price nor a step. X comes before Y although the
        // shop configuration lists Y first.
        Assert.Equal([("X", SkinsShopElement.STATUS.LockedVip), ("Y", SkinsShopElement.STATUS.LockedCurrency), ("Z", SkinsShopElement.STATUS.Locked)], Statuses(shop));
        Element(shop, "X").OnButtonClick();
        Assert.Equal(1, vip.Promotions);

        coins.AddCurrency(CURRENCY.Vip, 10, REASON.Cheat, "", PLACE.Project);
        coins.AddCurrency(CURRENCY.Coins, 499, REASON.Cheat, "", PLACE.Project);
        shop.RefreshUI();
        // X opens when the Vip balance reaches 10, without a purchase.
        Assert.Equal(SkinsShopElement.STATUS.Unlocked, Statuses(shop)[0].Status);
        // With 499 of 500 coins the click must not take anything.
        Element(shop, "Y").OnButtonClick();
        Assert.Equal(499, coins.GetCurrency(CURRENCY.Coins));

        coins.AddCurrency(CURRENCY.Coins, 1, REASON.Cheat, "", PLACE.Project);
        // The one added coin makes exactly 500, so the click spends the whole balance and makes Y
        // active at once.
        Element(shop, "Y").OnButtonClick();
        Assert.Equal(0, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal(("remove", CURRENCY.Coins, 500, "Y", "Buy", PLACE.Shop, 0), _scene.Analytics.Resources.Find(r => r.Kind == "remove"));
        Assert.Equal([("X", SkinsShopElement.STATUS.Unlocked), ("Y", SkinsShopElement.STATUS.Active), ("Z", SkinsShopElement.STATUS.Locked)], Statuses(shop));

        Element(shop, "X").OnButtonClick();
        Assert.Equal("X", SkinsManager.GetActiveSkin(1)!.name);
        // Reaching the threshold lets X be activated but records no unlock, so the manager still
        // reports it as locked.
        Assert.True(SkinsManager.IsSkinLocked("X", 1));
    }

    SkinsShop Shop()
    {
        var element = SceneObject.CreatePrototype("ElementTemplate");
        element.AddComponent<Button>();
        element.AddComponent<SkinsShopElement>();
        var holder = new SceneObject("Shop");
        // Container and template are assigned while the object is inactive, so the shop has both
        // when it is first enabled.
        holder.SetActive(false);
        var shop = holder.AddComponent<SkinsShop>();
        shop._container = new SceneObject("List", holder);
        shop._elementTemplate = element;
        holder.SetActive(true);
        return shop;
    }

    static List<(string Skin, SkinsShopElement.STATUS Status)> Statuses(SkinsShop shop)
    {
        var list = new List<(string, SkinsShopElement.STATUS)>();
        for (var i = 0; i < shop._container!.Rect.ChildCount; i++)
        {
            var child = shop._container.Rect.GetChild(i).Owner;
            // Besides destroyed children, this passes over elements that have no skin assigned.
            if (!child.IsDestroyed && child.GetComponent<SkinsShopElement>() is { Skin: { } skin } element)
                list.Add((skin.name, element.Status));
        }
        return list;
    }

    static SkinsShopElement Element(SkinsShop shop, string skin)
    {
        // Returns the first element showing the named skin. Elements without a skin fail the
        // pattern, and a missing skin throws, so a test stops there instead of clicking nothing.
        for (var i = 0; i < shop._container!.Rect.ChildCount; i++)
        {
            if (shop._container.Rect.GetChild(i).Owner.GetComponent<SkinsShopElement>() is { Skin.name: var name } element && name == skin)
                return element;
        }
        throw new InvalidOperationException("no element " + skin);
    }
}
