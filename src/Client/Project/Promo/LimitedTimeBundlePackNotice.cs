using Project.Users;

namespace Project.Promo;

/// <summary>The limited time bundle's offer: its prices, each of its boosters and its credits.</summary>
public sealed record LimitedTimeBundlePackNotice(float Price, float PriceOld, IReadOnlyDictionary<string, PlayerBoosterData> Boosters, string Currency, int CreditsAmount);
