namespace Project.Promo;

/// <summary>The starter pack's offer: its prices, its boosters summed by tier and in all, and its credits.</summary>
public sealed record StarterPackNotice(float Price, float PriceOld, IReadOnlyDictionary<string, float> Boosters, int BoosterAmount, string Currency, int CreditsAmount);
