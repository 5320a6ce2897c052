namespace Varnholt.Game.Ui.Menu.Rewards;

// Placeholder: the window for server rewards.
public sealed class TournamentRewardWindow : Component
{
    public static TournamentRewardWindow? instance { get; private set; }

    public bool Back() => true;
}
