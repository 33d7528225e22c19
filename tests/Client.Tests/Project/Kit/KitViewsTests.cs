/*
 * Runs the skins shop, the hourly bonus and the coin fly with the game's own kit configuration.
 * Launch starts the services and hands back the currency service, so that a test can compare the
 * real balance with the number on screen. The two may differ for a while: the bonus is credited at
 * once, while its counter waits for the flying icons. The helpers at the end read the living
 * elements of the shop, and Path also renames the element it is asked for.
 */
using Client.Tests.Korvane.Kit;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Rewards;
using Korvane.Skins;
using Platform.Assets;
using Platform.Scenes;
using Project;
using Project.Kit;

namespace Client.Tests.Project.Kit;

/// <summary>The kit's views with the game's own kit configuration: the skins shop and the hourly bonus with its coin fly.</summary>
[Collection("Host")]
public sealed class KitViewsTests : IDisposable
{
    readonly KitScene _scene = new();

    public KitViewsTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        KitConfigs.UseGameConfig<CurrencyServiceConfig>(nameof(CurrencyService));
        KitConfigs.UseGameConfig<HourlyBonusManagerConfig>(nameof(HourlyBonusManager));
        KitConfigs.UseGameConfig<SkinsManagerConfig>(nameof(SkinsManager));
        KitConfigs.UseGameConfig<SkinsShopServiceConfig>(nameof(SkinsShopService));
        KitConfigs.UseGameConfig<SkinsProgressUnlockerConfig>(nameof(SkinsProgressUnlocker));
    }

    public void Dispose() => _scene.Dispose();

    CurrencyService Launch()
    {
        _scene.Launch(o => o.AddComponent<CurrencyService>(), o => o.AddComponent<HourlyBonusManager>(),
            o => o.AddComponent<SkinsManager>().defaultThemeName = "Classic", o => o.AddComponent<SkinsShopService>(), o => o.AddComponent<SkinsProgressUnlocker>());
        _scene.Host.RunFor(0.2);
        return _scene.Get<CurrencyService>();
    }

    [Fact]
    public void The_skins_shop_shows_each_skin_with_its_status_and_buys_with_coins()
    {
        var coins = Launch();
        var view = KitDevViews.Open(SkinsShopView.TemplatePath)!;
        _scene.Host.StepFrames(5);
        var host = _scene.Host.Headless;

        Assert.Equal(["Ocean", "Classic", "Sunset", "Forest", "Royal"], Names(view));
        Assert.True(host.IsDrawn("SkinElement/Active"));
        Assert.Equal("10 Vip", host.TextOf("LockedVip/Price"));
        Assert.Equal("1000", host.TextOf("Balances/Coins/Value"));

        // Sunset costs 500 of the 1000 coins. Buying it also puts it on, and the balance label has
        // to follow.
        host.Click(Path(view, "Sunset"));
        _scene.Host.StepFrames(3);

        Assert.Equal(500, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal("Sunset", SkinsManager.GetActiveSkin(SkinsShopView.ThemesGroup)!.name);
        Assert.Equal(SkinsShopElement.STATUS.Active, Element(view, "Sunset").Status);
        Assert.Equal("500", host.TextOf("Balances/Coins/Value"));

        host.Click("SkinsShop/Panel/BtnClose");
        _scene.Host.StepFrames(2);
        Assert.False(host.Exists("SkinsShop"));
    }

    [Fact]
    public void Taking_the_hourly_bonus_flies_coins_to_the_counter_which_counts_up_when_they_arrive()
    {
        var coins = Launch();
        KitDevViews.Open(HourlyBonusView.TemplatePath);
        _scene.Host.StepFrames(5);
        var host = _scene.Host.Headless;
        Assert.True(host.IsDrawn("BtnTake/Collect"));

        host.Click("BtnTake");
        _scene.Host.StepFrames(3);

        // The 250 coins are credited on the click, but the counter still shows 1000 until the
        // icons arrive.
        Assert.Equal(1250, coins.GetCurrency(CURRENCY.Coins));
        Assert.Equal("1000", host.TextOf("HourlyBonus/Panel/Coins/Value"));
        var flying = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            _scene.Host.Step();
            // Keeps the highest number of icons seen in any one frame of the 90. The peak is 32,
            // so an icon here stands for more than one of the 250 coins.
            flying = Math.Max(flying, CountNamed(host.Find("FlyLayer")!, "CurrencyFly"));
        }
        Assert.Equal(32, flying);
        Assert.Equal("1000", host.TextOf("HourlyBonus/Panel/Coins/Value"));

        // Waits up to four seconds for the sum label, then leaves 0.8 seconds for the counter to
        // climb to 1250.
        _scene.Host.RunUntil(() => host.Exists("RewardSum") && host.TextOf("RewardSum/Count") == "+250", seconds: 4);
        _scene.Host.RunFor(0.8);

        Assert.Equal("1250", host.TextOf("HourlyBonus/Panel/Coins/Value"));
        Assert.Equal(0, CountNamed(host.Find("FlyLayer")!, "CurrencyFly"));
        Assert.True(host.IsDrawn("BtnTake/Timer"));
        // Still the full three hours after seconds of host time, because running frames doesn't
        // move the time this timer counts from.
        Assert.Equal("03:00:00", host.TextOf("BtnTake/Timer/Time"));
    }

    /// <summary>
    /// Three coins complete three times and zero never. The refused name still completes once per
    /// unit, two in all, but logs a single error, so a missing icon doesn't hold back the
    /// callbacks.
    /// </summary>
    [Theory]
    [InlineData("Coins", 3, 3, 0)]
    [InlineData("Coins", 0, 0, 0)]
    [InlineData("../../secret", 2, 2, 1)]
    public void A_stream_flies_one_icon_per_unit_and_a_name_from_data_stays_inside_the_resources(string currency, int count, int completions, int errors)
    {
        Launch();
        var holder = new SceneObject("Fly");
        // Inactive until its container is set, so that the component is first enabled with the
        // field filled.
        holder.SetActive(false);
        var fly = holder.AddComponent<CurrencyFly>();
        fly._currencyFlyContainer = holder;
        holder.SetActive(true);
        var completed = 0;
        int Refusals() => _scene.Host.Errors.Count(e => e.StartsWith("Resources: refused name", StringComparison.Ordinal));
        // Compared as a difference, so errors logged during the launch don't count.
        var before = Refusals();

        // The enum and the plain string are separate overloads, and only the string can carry a
        // name like the one in the last row.
        if (currency == "Coins")
            fly.FlyCurrency(CURRENCY.Coins, count, System.Numerics.Vector3.Zero, new System.Numerics.Vector3(3, 2, 0), 0.5f, () => completed++);
        else
            fly.FlyCurrency(currency, count, System.Numerics.Vector3.Zero, new System.Numerics.Vector3(3, 2, 0), 0.5f, () => completed++);
        // Has to outlast the flights: the checks below expect every callback to have run and no
        // icon to be left.
        _scene.Host.RunFor(1.5);

        Assert.Equal(completions, completed);
        Assert.Equal(errors, Refusals() - before);
        Assert.Equal(0, CountNamed(holder, "CurrencyFly"));
    }

    static int CountNamed(SceneObject parent, string prefix)
    {
        var count = 0;
        for (var i = 0; i < parent.Rect.ChildCount; i++)
        {
            var child = parent.Rect.GetChild(i).Owner;
            // Matches the start of the name, so copies with something added to it still count.
            // Only direct children are looked at.
            if (!child.IsDestroyed && child.Name.StartsWith(prefix, StringComparison.Ordinal))
                count++;
        }
        return count;
    }

    static List<SkinsShopElement> Elements(SceneObject view)
    {
        var list = new List<SkinsShopElement>();
        var container = view.Rect.Find("Panel/Skins")!.Owner;
        for (var i = 0; i < container.Rect.ChildCount; i++)
        {
            var child = container.Rect.GetChild(i).Owner;
            // Children without the shop element component are skipped, and so are destroyed ones
            // still attached.
            if (!child.IsDestroyed && child.GetComponent<SkinsShopElement>() is { } element)
                list.Add(element);
        }
        return list;
    }

    static List<string> Names(SceneObject view) => Elements(view).ConvertAll(e => e.Skin!.name);

    /// <summary>
    /// Gives null when no living element carries the skin, and callers use the result unchecked, so
    /// the name has to be one from the configuration.
    /// </summary>
    static SkinsShopElement Element(SceneObject view, string skin) => Elements(view).Find(e => e.Skin!.name == skin)!;

    static string Path(SceneObject view, string skin)
    {
        var element = Element(view, skin);
        // The elements share one name, so this one is renamed on the scene, for example to
        // "SkinSunset". The returned name works for a click only because of that.
        element.Owner.Name = "Skin" + skin;
        return "Skin" + skin;
    }
}
