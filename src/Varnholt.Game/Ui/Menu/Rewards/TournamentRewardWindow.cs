namespace Varnholt.Game.Ui.Menu.Rewards;

// Placeholder: the window for server rewards.
public sealed class TournamentRewardWindow : Component
{
    public static TournamentRewardWindow? instance { get; private set; }

    public event Action? OnDestroyWindow { add { } remove { } }

    public static TournamentRewardWindow ShowRewardWindow(RewardProfile profile, string? customDescription) => new();

    public bool Back() => true;
}
