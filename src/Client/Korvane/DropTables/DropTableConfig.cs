using Korvane.Services;

namespace Korvane.DropTables;

public sealed class DropTableConfig : ServiceConfig
{
    public List<DropTableData> DropTables = [];
    public List<ExchangeDropTableData> ExchangeConfig = [];
}
