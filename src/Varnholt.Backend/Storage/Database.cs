using System.Collections.Concurrent;
using System.Data;
using Microsoft.Data.Sqlite;
using Varnholt.Backend.Services;

namespace Varnholt.Backend.Storage;

/// <summary>The SQLite file: reads run side by side on snapshots, writes on one thread, each all or nothing.</summary>
public sealed class Database : IDisposable
{
    const int FullCode = 13;
    const int ReadOnlyCode = 8;

    const int SchemaVersion = 5;
    const int MaxBatch = 256;

    readonly string _connectionString;
    readonly SqliteConnection _writer;
    readonly Thread _writerThread;
    readonly BlockingCollection<PendingWrite> _writes = [];
    readonly ConcurrentStack<SqliteConnection> _idleReaders = [];

    // SQLite counts every allocation of every connection under one lock, for statistics that nothing here reads. A reader begins with
    // an empty cache whenever a write has been committed since its last read, which on a busy server is nearly always, so the readers
    // loaded every page under that lock, one at a time. The setting must come before SQLite's first connection, and is the process's.
    static Database()
    {
        SQLitePCL.Batteries_V2.Init();
        SQLitePCL.raw.sqlite3_config(SQLitePCL.raw.SQLITE_CONFIG_MEMSTATUS, 0);
    }

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString();
        _writer = Open();
        _writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY; PRAGMA cache_size = -65536");
        InTransaction(_writer, "BEGIN IMMEDIATE", Migrate);
        _writerThread = new Thread(WriteBatches) { IsBackground = true, Name = "Database writer" };
        _writerThread.Start();
    }

    public T Read<T>(Func<IDbConnection, T> query)
    {
        ObjectDisposedException.ThrowIf(_writes.IsAddingCompleted, this);
        var reader = _idleReaders.TryPop(out var idle) ? idle : Open();
        try
        {
            return InTransaction(reader, "BEGIN DEFERRED", query);
        }
        finally
        {
            _idleReaders.Push(reader);
        }
    }

    /// <summary>Completes once the change is on disk; if it throws, nothing of it stays.</summary>
    public async Task<T> Write<T>(Func<IDbConnection, T> change)
    {
        var write = new PendingWrite(db => change(db));
        _writes.Add(write);
        return (T)(await write.Outcome.Task)!;
    }

    public Task<Done> Write(Action<IDbConnection> change) => Write(db =>
    {
        change(db);
        return new Done();
    });

    /// <summary>Whether a write failed because the disk is full or the file has become read-only, which still leaves reading.</summary>
    public static bool TakesNoWrites(Exception failure) => failure is SqliteException { SqliteErrorCode: FullCode or ReadOnlyCode };

    public void Dispose()
    {
        _writes.CompleteAdding();
        _writerThread.Join();
        while (_idleReaders.TryPop(out var reader))
            reader.Dispose();
        _writer.Dispose();
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    static int Migrate(IDbConnection db)
    {
        var version = db.ExecuteScalar<int>("PRAGMA user_version");
        if (version > SchemaVersion)
            throw new InvalidDataException($"The database has schema version {version}; this build knows only {SchemaVersion}.");
        if (version == 0)
        {
            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
            db.Execute(schema.ReadToEnd());
        }

        if (version == 1)
            db.Execute("ALTER TABLE players ADD COLUMN grants_version INTEGER NOT NULL DEFAULT 0");
        if (version is 1 or 2)
        {
            // The last statement makes private the grants that were once kept where every player could read them.
            db.Execute("""
                ALTER TABLE players ADD COLUMN created BIGINT;
                ALTER TABLE players ADD COLUMN last_report BIGINT NOT NULL DEFAULT 0;
                CREATE INDEX players_by_creation ON players (created);
                ALTER TABLE friends ADD COLUMN since BIGINT NOT NULL DEFAULT 0;
                CREATE TABLE held_scores (
                    board TEXT NOT NULL, version INTEGER NOT NULL, player_id TEXT NOT NULL REFERENCES players, value INTEGER NOT NULL,
                    seniority BIGINT NOT NULL, PRIMARY KEY (board, version, player_id));
                UPDATE player_data SET is_public = 0 WHERE key IN ('addItems', 'removeItems', 'playerRewards');
                """);
        }

        if (version is >= 1 and <= 3)
        {
            db.Execute($"""
                CREATE TABLE score_times (
                    board TEXT NOT NULL, version INTEGER NOT NULL, value INTEGER NOT NULL, span INTEGER NOT NULL, since BIGINT NOT NULL,
                    players INTEGER NOT NULL, PRIMARY KEY (board, version, value, span, since));
                {Scores.WithSpans} INSERT INTO score_times
                SELECT board, version, value, span, seniority >> span, COUNT(*) FROM scores, spans
                GROUP BY board, version, value, span, seniority >> span;
                DELETE FROM score_counts WHERE players = 0
                """);
        }

        // A guild's roles are counted and listed in order on every application, without reading its rows.
        if (version is >= 1 and <= 4)
            db.Execute("CREATE INDEX guild_roles_by_role ON guild_roles (guild_id, role, since, player_id)");

        db.Execute($"PRAGMA user_version = {SchemaVersion}");
        return SchemaVersion;
    }

    // Whatever queued up during one commit shares the next, so a busy server pays for few disk flushes.
    void WriteBatches()
    {
        foreach (var first in _writes.GetConsumingEnumerable())
        {
            List<PendingWrite> batch = [first];
            while (batch.Count < MaxBatch && _writes.TryTake(out var next))
                batch.Add(next);

            try
            {
                var results = InTransaction(_writer, "BEGIN IMMEDIATE", _ => batch.ConvertAll(Apply));
                foreach (var (write, result) in batch.Zip(results))
                    write.Outcome.TrySetResult(result);
            }
            catch (SqliteException failure)
            {
                batch.ForEach(write => write.Outcome.TrySetException(failure));
            }
        }
    }

    object? Apply(PendingWrite write)
    {
        _writer.Execute("SAVEPOINT change");
        try
        {
            return write.Change(_writer);
        }
        catch (Exception failure)
        {
            write.Outcome.SetException(failure);
            _writer.Execute("ROLLBACK TO change");
            return null;
        }
        finally
        {
            _writer.Execute("RELEASE change");
        }
    }

    static T InTransaction<T>(SqliteConnection connection, string begin, Func<IDbConnection, T> work)
    {
        connection.Execute(begin);
        try
        {
            var result = work(connection);
            connection.Execute("COMMIT");
            return result;
        }
        catch when (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            connection.Execute("ROLLBACK");
            throw;
        }
    }

    sealed record PendingWrite(Func<IDbConnection, object?> Change)
    {
        public TaskCompletionSource<object?> Outcome { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
