using Project.Users;

namespace Project.UI;

/// <summary>The limited-time bundle's offer: its prices, its boosters by code, its currency and its credits.</summary>
public readonly record struct LimitedTimeBundlePackNotice(float Price, float PriceOld, Dictionary<string, PlayerBoosterData> Boosters, string Currency, int CreditsAmount);
