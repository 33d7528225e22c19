using System.Globalization;
using Engine.Products.API;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.Products;
using static Project.Promo.Popups.PromoTexts;

namespace Project.Promo.Popups;

/// <summary>What the pack elements of the sales share: the two boosters they show, the price and the buy of their product.</summary>
public abstract class SalePackElementBehaviour : Behaviour
{
    public const string DoubleDaubCode = "double_daub";
    public const string InstantWinCode = "instant_win";

    public TextBase? DoubleDaub;
    public TextBase? InstantWin;
    public TextBase? Price;
    public string ProductCode = "";

    public Action<string>? BuyAction { get; set; }

    public void OnBuy() => BuyAction?.Invoke(ProductCode);

    /// <summary>Writes the pack's double daubs and instant wins; a product that is no pack leaves them as they are.</summary>
    protected void SetBoosters(ProductData product, string prefix)
    {
        var all = product switch
        {
            ProductBoostersData bundle => bundle.Boosters,
            ProductPackData { Boosters: { } inPack } => inPack.Boosters,
            _ => null,
        };
        if (all is null)
            return;
        foreach (var (code, booster) in all)
        {
            if (code == DoubleDaubCode)
                Set(DoubleDaub, prefix + Whole(booster.Amount));
            else if (code == InstantWinCode)
                Set(InstantWin, prefix + Whole(booster.Amount));
        }
    }

    /// <summary>The coins a product gives: itself when it sells coins, else its pack's coins part.</summary>
    public static ProductCreditsData? CreditsOf(ProductData product) => product switch
    {
        ProductCreditsData credits => credits,
        ProductPackData pack => pack.Credits,
        _ => null,
    };

    public static string Whole(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The old price less the price, through decimals so that 9.99 less 4.99 reads 5.</summary>
    public static string Saving(ProductData product) =>
        ((double)((decimal)product.PriceOld - (decimal)product.Price)).ToString(CultureInfo.InvariantCulture);
}

/// <summary>One pack of the boosters super pack: its double daubs and instant wins, its total and its price.</summary>
public sealed class BoostersSuperPackPromoElementBehaviour : SalePackElementBehaviour
{
    public TextBase? Total;

    public void Fill(ProductData product)
    {
        SetBoosters(product, "x");
        Set(Total, "+" + Whole(product.Total));
        Set(Price, PromoOffers.DollarPrice(product.Price, product.Currency));
        ProductCode = product.Code;
    }
}

/// <summary>One pack of the hump day sale: boosters and coins, the old price and what the pack saves against it.</summary>
public sealed class HumpDaySalePromoElementBehaviour : SalePackElementBehaviour
{
    const string CurrencyParameter = "CURRENCY";
    const string AmountParameter = "AMOUNT";

    public TextBase? Tickets;
    public TextBase? PriceOld;
    public LocalizationParams? Save;

    public void Fill(ProductData product)
    {
        SetBoosters(product, "");
        if (CreditsOf(product) is { } credits)
            Set(Tickets, Whole(credits.Amount));
        Set(Price, PromoOffers.MarkedPrice(product.Price, product.Currency));
        // A pack not dearer before than now has nothing to strike through or to save.
        var discounted = product.PriceOld > product.Price;
        PriceOld?.Owner.SetActive(discounted);
        Save?.Owner.SetActive(discounted);
        if (discounted)
        {
            Set(PriceOld, PromoOffers.MarkedPrice(product.PriceOld, product.Currency));
            Save?.SetParameterValue(CurrencyParameter, product.Currency ?? "", false);
            Save?.SetParameterValue(AmountParameter, Saving(product), false);
        }
        ProductCode = product.Code;
    }
}
