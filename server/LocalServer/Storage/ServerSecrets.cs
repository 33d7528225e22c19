using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>
/// Keys made at the first start and kept in the database. They never leave the server: not in answers, not in the log.
/// </summary>
internal sealed class ServerSecrets
{
    public const string StoreReceiptKey = "store_receipt_key";
    public const string SocialTokenKey = "social_token_key";
    public const string DataLakeKey = "data_lake_key";
    static readonly string[] Names = [StoreReceiptKey, SocialTokenKey, DataLakeKey];

    readonly Dictionary<string, byte[]> _values;

    ServerSecrets(Dictionary<string, byte[]> values)
    {
        _values = values;
    }

    public byte[] this[string name] => _values[name];

    public static ServerSecrets LoadOrCreate(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        var values = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in Names)
        {
            using var read = connection.CreateCommand();
            read.Transaction = transaction;
            read.CommandText = "SELECT value FROM server_secrets WHERE name = $name;";
            read.Parameters.AddWithValue("$name", name);
            if (read.ExecuteScalar() is string stored)
            {
                values[name] = Convert.FromHexString(stored);
                continue;
            }
            var fresh = RandomNumberGenerator.GetBytes(32);
            using var write = connection.CreateCommand();
            write.Transaction = transaction;
            write.CommandText = "INSERT INTO server_secrets (name, value) VALUES ($name, $value);";
            write.Parameters.AddWithValue("$name", name);
            write.Parameters.AddWithValue("$value", Convert.ToHexString(fresh));
            write.ExecuteNonQuery();
            values[name] = fresh;
        }
        transaction.Commit();
        return new ServerSecrets(values);
    }
}
