/*
 * Checks that ArtCache makes a shape once, keeps it in a file, and makes it again when that file
 * is damaged or comes from another build. Ball is the way in for the tests, and _timesMade tells a
 * cached answer from a fresh one.
 */
using System.Security.Cryptography;
using Varnholt.Engine.Modelling;

namespace Varnholt.Engine.Tests.Modelling;

public class ArtCacheTests : EngineTest
{
    int _timesMade;

    /// <summary>
    /// The folder is static, so Dispose must clear it again.
    /// </summary>
    public ArtCacheTests() => ArtCache.Folder = DataFolder;

    string CachedFile => Path.Combine(DataFolder, "ball.shape");

    public override void Dispose()
    {
        ArtCache.Folder = null;
        base.Dispose();
    }

    [Fact]
    public void ArtIsMadeOnce()
    {
        Assert.Equal(Shapes.Sphere(1).Vertices, Ball().Vertices);
        Assert.Equal(Shapes.Sphere(1).Indices, Ball().Indices);
        Assert.Equal(1, _timesMade);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void ADamagedFileIsSetAside(int bytesLeft)
    {
        Ball();
        File.WriteAllBytes(CachedFile, File.ReadAllBytes(CachedFile)[..bytesLeft]);

        Assert.Equal(Shapes.Sphere(1).Vertices, Ball().Vertices);
        Assert.True(File.Exists(CachedFile + ".damaged"));
    }

    [Fact]
    public void ArtFromAnotherBuildIsMadeAgain()
    {
        Ball();
        var stamped = File.ReadAllBytes(CachedFile)[SHA256.HashSizeInBytes..];
        stamped[0]++;
        // The hash is made anew, so only the stamp differs and the file does not count as damaged.
        File.WriteAllBytes(CachedFile, [.. SHA256.HashData(stamped), .. stamped]);

        Ball();
        Assert.Equal(2, _timesMade);
        Assert.False(File.Exists(CachedFile + ".damaged"));
    }

    Shape Ball() => ArtCache.Shape("ball", () =>
    {
        _timesMade++;
        return Shapes.Sphere(1);
    });
}
