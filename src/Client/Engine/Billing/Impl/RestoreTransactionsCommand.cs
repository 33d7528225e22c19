/*
 * Hands a restore request to the billing proxy, which must be registered.
 */
using Engine.Billing.API;
using Framework;

namespace Engine.Billing.Impl;

public sealed class RestoreTransactionsCommand : Command, ISimpleCommand
{
    public void Execute() => RequireProxy<IBillingProxy>().RestoreTransactions();
}
