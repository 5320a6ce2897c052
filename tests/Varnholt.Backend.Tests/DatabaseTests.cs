using Dapper;
using Varnholt.Backend.Storage;

namespace Varnholt.Backend.Tests;

public sealed class DatabaseTests
{
    // The count takes one lock for every allocation of every connection, on which readers side by side wait for each page they load.
    [Fact]
    public void SqliteKeepsNoCountOfItsMemory()
    {
        var folder = Directory.CreateTempSubdirectory("varnholt-database-");
        try
        {
            using var database = new Database(Path.Combine(folder.FullName, "backend.db"));
            Assert.Equal(0, database.Read(db => db.ExecuteScalar<int>("SELECT COUNT(*) FROM players")));
            Assert.Equal(0, SQLitePCL.raw.sqlite3_memory_used());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
