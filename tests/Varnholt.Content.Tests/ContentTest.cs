using Varnholt.Content.Screens;

namespace Varnholt.Content.Tests;

/// <summary>An engine test with the game's content packs installed, so that templates, screens and resources resolve.</summary>
public abstract class ContentTest : EngineTest
{
    protected ContentTest() => ContentPacks.Install(typeof(Layer).Assembly);
}
