namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>Marks the panel that announces a new league, so that the tutorial can wait for it.</summary>
public sealed class NewLeagueWindow : Component
{
    public static NewLeagueWindow? instance { get; private set; }

    protected override void WhenCreated() => instance = this;

    protected override void WhenDestroyed() => instance = null;
}
