using Dapper;
using Microsoft.Data.Sqlite;
using Varnholt.Backend;

namespace Varnholt.Dev.Online;

/// <summary>
/// Takes a copy of a database back to the schema of an older build, which refuses a newer one, so that a revision from before a
/// schema change can be measured on the same players as this one. Each step undoes what its version added; a version that changed
/// what a row holds cannot be undone, and a revision before it cannot be measured against.
/// </summary>
static class OlderSchema
{
    static readonly Dictionary<int, string> Undo = new()
    {
        [4] = "DROP TABLE score_times",
        [5] = "DROP INDEX guild_roles_by_role",
    };

    /// <summary>A copy of the database's files in the folder, taken back to the version; the database itself is left as it is.</summary>
    public static void Copy(string database, string folder, int version)
    {
        foreach (var file in Directory.GetFiles(database))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, BackendService.FileName)};Pooling=False");
        db.Open();
        for (var at = db.ExecuteScalar<int>("PRAGMA user_version"); at > version; at--)
        {
            if (!Undo.TryGetValue(at, out var undo))
                throw new ScriptFailure($"A database of schema version {at} cannot be taken back to {version}.");
            db.Execute($"{undo}; PRAGMA user_version = {at - 1}");
        }
    }
}
