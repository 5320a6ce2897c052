/*
 * Lets a badge's shine run to the middle of its sweep, switches the badge's condition off and on
 * again, and checks that the shine hides where it stopped and that a sweep shows once more.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Ui.Menu.Badges;

namespace Varnholt.Content.Tests.Screens;

public sealed class BadgeTests : AccountScreenTest
{
    [Fact]
    public void AShineStoppedHalfWayStaysWhereItIsUnseenAndComesBackWithTheCondition()
    {
        var badge = new Switched();
        Stage.Place(Screen(0, MenuButton("menu@store", "store").Badged(badge).AtCenter()));
        Host.Run(1.2f);
        var shine = Stage.Find<SweepFade>()!;
        Assert.True(Alpha(shine) > 0.5f, "the shine shows half-way through its sweep");

        badge.holds = false;
        badge.Check();
        // Read right after the check and compared half a second later, so a shine that went on
        // sweeping unseen would fail here.
        var stoppedAt = shine.Node.RectNode.AnchoredPosition;
        Host.Run(0.5f);
        Assert.Equal((stoppedAt, 0f), (shine.Node.RectNode.AnchoredPosition, Alpha(shine)));

        badge.holds = true;
        badge.Check();
        Host.Run(1.2f);
        Assert.True(Stage.Find<SweepFade>() is { } again && Alpha(again) > 0.5f, "a new sweep shows");
    }

    static float Alpha(SweepFade shine) => shine.Require<OpacityGroup>().Alpha;

    sealed class Switched : AttentionBadge
    {
        public bool holds = true;

        protected override bool CheckInner() => holds;
    }
}
