/*
 * Checks that preferences outlast an engine restart and a damaged file, and that resources are
 * found by path and type.
 */
namespace Varnholt.Engine.Tests.Storage;

public class StorageTests : EngineTest
{
    [Fact]
    public void PreferencesSurviveARestartWithTheirTypes()
    {
        Preferences.SetInt("level", 3);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("name", "Юлия");
        RestartEngine();

        Assert.Equal((3, 0.25f, "Юлия"), (Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // The volume was stored as a float, so reading it as an int gives the fallback.
        Assert.Equal(7, Preferences.GetInt("volume", 7));
    }

    [Fact]
    public void ADamagedPreferencesFileIsSetAside()
    {
        var path = Path.Combine(DataFolder, Preferences.FileName);
        // The JSON breaks off in the middle of a key. It is written before the test first touches
        // Preferences, so that HasKey has to load it.
        File.WriteAllText(path, "{\"level\": {\"In");

        Assert.False(Preferences.HasKey("level"));
        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void AResourceIsMadeOnceAndFoundByPathAndType()
    {
        Resources.Register("Tests/Lamp", () => new Node().With(new MeshRenderer()));

        // Both path separators lead to the same node, and asking for a component type finds it on
        // that node.
        Assert.Same(Resources.Require<Node>("Tests/Lamp"), Resources.Require<MeshRenderer>(@"Tests\Lamp").Node);
        Assert.Null(Resources.Load<Mesh>("Tests/Lamp"));
        Assert.Null(Resources.Load<Node>("Tests/Missing"));
    }
}
