using Engine.Billing.API;
using Framework;

namespace Engine.Billing.Impl;

public sealed class RestoreTransactionsCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<IBillingProxy>()?.RestoreTransactions();
}
