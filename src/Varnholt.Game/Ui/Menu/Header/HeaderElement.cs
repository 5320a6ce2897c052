namespace Varnholt.Game.Ui.Menu.Header;

public enum HeaderElementType
{
    StoryBar, GloryBar, EnergyBar, RedMedals, BlueMedal, DoubleRewardBonus, FilterElement, Gems, DoubleKillExp, DoubleGold, NoAds,
}

/// <summary>One of the header's optional elements; it reports the clicks of its buttons.</summary>
public sealed class HeaderElement : Component
{
    public HeaderElementType type;

    public event Action<HeaderElement>? PushedOnHeaderElement;

    public HeaderElementType Type => type;

    public void Init() => Node.GetAllInChildren<Button>().ForEach(button => button.Clicked.Add(() => PushedOnHeaderElement?.Invoke(this)));

    protected override void WhenCreated() => Init();
}
