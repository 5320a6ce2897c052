
/*
 * Puts an average load time on record, starts a load and reads the tip's label: -1 and 1.5 seconds
 * leave it empty, 12 seconds fill it.
 */
namespace Varnholt.Content.Tests.Screens;

public class LoadingSceneTests : ContentTest
{
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1.5f, false)]
    [InlineData(12, true)]
    public void TipsShowOnlyWhereEarlierLoadsLeftTimeToReadThem(float averageLoadSeconds, bool showsTip)
    {
        SceneLoadTimeTracker.AverageAccurateLoadTime = averageLoadSeconds;
        SceneLoader.Load((int)SceneId.None);
        Host.RunFrames();

        var tip = Stage.Find<TipsController>()!.GetInChildren<Label>(includeInactive: true)!;
        Assert.Equal(showsTip, tip.Text.Length > 0);
    }
}
