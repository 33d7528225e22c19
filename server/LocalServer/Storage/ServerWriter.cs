using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>
/// The one writer of the database: a thread of its own that takes the requests' work in turn on one open connection,
/// with each statement prepared once, and commits the work that waited meanwhile as one group. Each piece of work runs
/// in a savepoint of the group, so a refusal undoes only its own; its task completes only once the group is durable,
/// so that no answer goes out for a write a kill could still lose.
/// </summary>
/// <remarks>
/// Work runs on the writer's thread and must not wait on anything: in particular it must not open a writing
/// session of its own, which would wait for the group that runs it.
/// </remarks>
internal sealed class ServerWriter : IDisposable
{
    // Enough to gather every client's request of a busy moment, few enough that a group stays short.
    const int MaxGroup = 256;

    // The statements of the actions are fixed texts; a text built at run time is used once and not kept.
    const int MaxStatements = 1024;

    const string Savepoint = "SAVEPOINT work;";
    const string UndoSavepoint = "ROLLBACK TO work;";
    const string ReleaseSavepoint = "RELEASE work;";

    readonly ServerDatabase _database;
    readonly SqliteConnection _connection;
    readonly Dictionary<string, SqliteCommand> _statements = new(StringComparer.Ordinal);
    readonly object _gate = new();
    readonly Queue<Work> _waiting = new();
    readonly List<Work> _group = new(MaxGroup);
    readonly Thread _thread;
    bool _stopping;
    long _busyTicks;
    long _dataVersion = -1;

    public ServerWriter(ServerDatabase database)
    {
        _database = database;
        _connection = database.OpenWriter();
        Memo = new WriterMemo(database);
        _thread = new Thread(Loop) { IsBackground = true, Name = "LocalServer writer" };
        _thread.Start();
    }

    /// <summary>
    /// Runs <paramref name="work"/> on the writer and completes once its group is committed; a refusal it throws is
    /// the task's failure, and nothing of its work is kept.
    /// </summary>
    public Task<T> RunAsync<T>(Func<DbSession, T> work)
    {
        var item = new Work<T>(work);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            _waiting.Enqueue(item);
            if (_waiting.Count == 1)
                Monitor.Pulse(_gate);
        }
        return item.Task;
    }

    internal WriterMemo Memo { get; }

    /// <summary>How long the writer has spent running and committing groups: what a benchmark weighs it by.</summary>
    public TimeSpan Busy => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _busyTicks));

    /// <summary>The prepared statement of <paramref name="sql"/>, made on first use.</summary>
    internal SqliteCommand Statement(string sql)
    {
        if (_statements.TryGetValue(sql, out var command))
            return command;
        command = _connection.CreateCommand();
        command.CommandText = sql;
        if (_statements.Count < MaxStatements)
            _statements.Add(sql, command);
        return command;
    }

    internal bool Keeps(SqliteCommand command) => _statements.TryGetValue(command.CommandText, out var kept) && kept == command;

    void Loop()
    {
        while (TakeGroup())
        {
            var started = Stopwatch.GetTimestamp();
            RunGroup();
            Interlocked.Add(ref _busyTicks, Stopwatch.GetTimestamp() - started);
            _group.Clear();
        }
    }

    bool TakeGroup()
    {
        lock (_gate)
        {
            while (_waiting.Count == 0)
            {
                if (_stopping)
                    return false;
                Monitor.Wait(_gate);
            }
            while (_waiting.Count > 0 && _group.Count < MaxGroup)
                _group.Add(_waiting.Dequeue());
            return true;
        }
    }

    void RunGroup()
    {
        SqliteTransaction? transaction = null;
        try
        {
            transaction = _connection.BeginTransaction(deferred: false);
            ForgetWhenOthersWrote(transaction);
            foreach (var work in _group)
                RunOne(work, transaction);
            transaction.Commit();
        }
        catch (Exception failure)
        {
            Memo.Forget();
            foreach (var work in _group)
                work.Lose(failure);
            return;
        }
        finally
        {
            transaction?.Dispose();
        }
        _database.OnCommitted();
        foreach (var work in _group)
            work.Complete();
    }

    /// <summary>
    /// Another connection to the file committed since the last group: another server on the same file (two games on one
    /// data folder) or a session of its own. What the memo holds may have changed under it, a key revoked there.
    /// </summary>
    void ForgetWhenOthersWrote(SqliteTransaction transaction)
    {
        var command = Statement("PRAGMA data_version;");
        command.Transaction = transaction;
        var version = (long)command.ExecuteScalar()!;
        if (version == _dataVersion)
            return;
        Memo.Forget();
        _dataVersion = version;
    }

    void RunOne(Work work, SqliteTransaction transaction)
    {
        Run(Savepoint, transaction);
        Memo.BeginWork();
        var session = new DbSession(this, _connection, transaction);
        try
        {
            work.Run(session);
        }
        catch (Exception refusal)
        {
            work.Refuse(refusal);
        }
        Memo.EndWork(session.Kept);
        if (!session.Kept)
            Run(UndoSavepoint, transaction);
        Run(ReleaseSavepoint, transaction);
    }

    void Run(string sql, SqliteTransaction transaction)
    {
        var command = Statement(sql);
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.Pulse(_gate);
        }
        _thread.Join();
        foreach (var command in _statements.Values)
            command.Dispose();
        _connection.Dispose();
    }

    abstract class Work
    {
        public abstract void Run(DbSession session);

        public abstract void Refuse(Exception refusal);

        public abstract void Lose(Exception failure);

        public abstract void Complete();
    }

    sealed class Work<T>(Func<DbSession, T> work) : Work
    {
        readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T _result = default!;
        Exception? _refusal;
        IReadOnlyList<Action> _whenLost = [];

        public Task<T> Task => _done.Task;

        public override void Run(DbSession session)
        {
            _result = work(session);
            if (session.Kept)
                _whenLost = session.WhenLost;
        }

        public override void Refuse(Exception refusal) => _refusal = refusal;

        public override void Lose(Exception failure)
        {
            foreach (var undo in _whenLost)
                undo();
            _done.TrySetException(failure);
        }

        public override void Complete()
        {
            if (_refusal is not null)
                _done.TrySetException(_refusal);
            else
                _done.TrySetResult(_result);
        }
    }
}
