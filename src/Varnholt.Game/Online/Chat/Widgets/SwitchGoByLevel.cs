namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Shows one set of objects until the player reaches a level, and another from then on.</summary>
public sealed class SwitchGoByLevel : Component
{
    public int needLevel;
    public List<Node> noRequiredLevelObjects = [], requiredLevelObjects = [];
    public float updateFrequency;

    protected override void WhenStarted() => CallEvery(0, updateFrequency, Check);

    void Check()
    {
        var isReached = PlayerDataManager.GetCurrentLevel() >= needLevel;
        noRequiredLevelObjects.ForEach(node => node.SetActive(!isReached));
        requiredLevelObjects.ForEach(node => node.SetActive(isReached));
        if (isReached) CancelCalls();
    }
}
