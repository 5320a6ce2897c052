
namespace Varnholt.Content.Tests.Screens;

/// <summary>Account screens whose server clock stands at the headless host's start, for offers and grants that count time.</summary>
public abstract class ServerTimeScreenTest : AccountScreenTest
{
    protected ServerTimeScreenTest() => PlayerDataManager.GetServerTime = () => HeadlessHost.DefaultStart.DateTime;

    public override void Dispose()
    {
        PlayerDataManager.GetServerTime = null;
        base.Dispose();
    }
}
