using System.Globalization;

namespace Varnholt.Game.Debug.Boosters;

/// <summary>Lists the account's boosters as they are when it is enabled.</summary>
public sealed class BoosterShowList : Component
{
    public ShowBooster showBoosterElement = null!;

    protected override void WhenEnabled()
    {
        foreach (var row in Node.Children.ToArray()) row.Destroy();
        foreach (var booster in PlayerDataManager.GetCurrentAccount().BoosterProperties) Stage.Instantiate(showBoosterElement, Node).Init(booster);
    }
}

/// <summary>One booster's name and end.</summary>
public sealed class ShowBooster : Component
{
    public Label boosterText = null!;

    public void Init(BoosterProperty boosterProperty) =>
        boosterText.Text = $"{boosterProperty.BoosterProfile?.GetLocalizedName()} {boosterProperty.EndDateTime().ToString(CultureInfo.InvariantCulture)}";
}
