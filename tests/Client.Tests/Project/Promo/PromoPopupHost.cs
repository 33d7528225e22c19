/*
 * Prepares a headless UI core in which a single promo popup can be opened and observed.
 * PromoPopupHost installs the extensions, sets currency and clock and sends one promo record; a
 * test then adds products, registers listeners with Heard and calls Open. GameCatalogue covers
 * views that read products from the process-wide ProjectFacade instead of the test's own core.
 * Both must be disposed, the latter because its core would otherwise outlive the test.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.Time.API;
using Engine.Time.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project;
using Platform.Serialization;
using Project.Products;
using Project.Promo;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Promo;

/// <summary>A promo popup's world: the player, the server clock, the catalogue and the promo list of one promo.</summary>
sealed class PromoPopupHost : IDisposable
{
    public static readonly DateTime Now = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Ui is created by its property initializer, which runs before this body, so it is ready for
    /// use here. The code is pasted into JSON without escaping and must not contain quotes or
    /// backslashes.
    /// </summary>
    public PromoPopupHost(string promoCode)
    {
        Ui.Core.InstallExtension(new ProjectUsersExtension());
        Ui.Core.InstallExtension(new SynchronizedServerTimeExtension());
        Ui.Core.InstallExtension(new ProjectProductsExtension());
        Ui.Core.InstallExtension(new ProjectPromoExtension());
        Ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!.Currency = "USD";
        Ui.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!.SetDate(TimeUtil.ToUnixTimestamp(Now), 0);
        // The window of 86400 seconds is one day, long enough for popups that count down.
        var promos = "{\"promos\":{\"1\":{\"code\":\"" + promoCode + "\",\"active_interval\":86400}}}";
        Ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(promos)!);
    }

    public UiHost Ui { get; } = new();

    public ProductListProxy Products => Ui.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!;

    public IProjectPlayerProxy Player => Ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    public void Dispose() => Ui.Dispose();

    public void Add(params ProductData[] products)
    {
        foreach (var product in products)
            Products.SetData(product.Code, product);
    }

    /// <summary>
    /// Booster codes must differ from each other, since ToDictionary throws on a repeated key; with
    /// no boosters given the dictionary is empty.
    /// </summary>
    public static ProductPackData Pack(string code, string group, int coins, float price, params (string Code, int Count)[] boosters) => new()
    {
        Code = code,
        Type = "pack",
        Group = group,
        Price = price,
        Currency = "USD",
        Credits = new ProductCreditsData { Amount = coins },
        Boosters = new ProductBoostersData { Boosters = boosters.ToDictionary(b => b.Code, b => new PlayerBoosterData { Code = b.Code, Amount = b.Count }) },
    };

    public void Open(PopupConfig popup, string root)
    {
        // Sending only asks for the popup, so frames are run until its panel is drawn. The root
        // must be the name of the popup's object in the scene, or the wait never meets its
        // condition.
        Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)popup);
        Ui.RunUntil(() => Ui.Host.IsDrawn(root + "/Panel"));
    }

    /// <summary>
    /// Call this before the action under test: the list fills as notices arrive and holds none sent
    /// earlier. T has to match the type of the notice's body.
    /// </summary>
    public List<T> Heard<T>(object key)
    {
        var heard = new List<T>();
        Ui.Core.AddNoticeHandler(key, new Action<T>(heard.Add));
        return heard;
    }
}

/// <summary>The game's core with its own catalogue of those products, for the views that read it themselves.</summary>
sealed class GameCatalogue : IDisposable
{
    public GameCatalogue(params ProductData[] products)
    {
        var catalogue = new ProductListProxy();
        foreach (var product in products)
            catalogue.SetData(product.Code, product);
        var game = Facade.GetOrNewCore<ProjectFacade>();
        // The core may already exist with a catalogue of its own, so that one is taken out before
        // the test's catalogue is registered under the same type.
        game.RemoveProxy(typeof(ProductListProxy));
        game.RegisterProxy(typeof(ProductListProxy), catalogue);
    }

    /// <summary>
    /// Removes the whole core and not just the catalogue, so the next user gets a new one.
    /// </summary>
    public void Dispose() => Facade.RemoveCore<ProjectFacade>();
}
