/*
 * Fills TierListProxy from its stored data when the application initializes.
 */
using Engine.LocalStorage.Impl;
using Engine.Products.API;

namespace Engine.Products.Impl;

public sealed class InitializeTierListCommand : InitializeListCommand<TierListProxy, string, TierData>;
