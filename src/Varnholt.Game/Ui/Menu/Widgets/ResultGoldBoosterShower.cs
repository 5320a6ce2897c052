using System.Globalization;

namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>The gold that a booster added to the last battle.</summary>
public sealed class ResultGoldBoosterShower : Component
{
    /// <summary>Hidden after a battle without that booster.</summary>
    public List<Node> skipGameObjects = [];

    protected override void WhenCreated()
    {
        var boosters = StaticBattleGenerator.LastResult?.StartParams.BoosterProfiles ?? [];
        if (!boosters.Any(booster => booster.BoosterProfile?.BoosterModel.BoosterType == BoosterType.GoldStoryReward))
            skipGameObjects.ForEach(node => node.SetActive(false));
    }

    protected override void WhenEnabled()
    {
        if (StaticBattleGenerator.LastResult is { StartParams.ResultHandler: { } handler } result)
            Node.Require<Label>().Text = handler.BoosterGoldForResult(result).ToString(CultureInfo.InvariantCulture);
    }
}
