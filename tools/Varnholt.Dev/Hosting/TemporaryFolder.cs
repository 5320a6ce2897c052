namespace Varnholt.Dev.Hosting;

/// <summary>A folder that is deleted with all it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("varnholt-dev-").FullName;

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
