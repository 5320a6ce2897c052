namespace Varnholt.Game.Tutorial;

/// <summary>Holds the parts of the battle screen that lessons speak of. The revive dialog hides its node while it is open.</summary>
public sealed class TutorialInitializer : Component
{
    public Button AttackButton = null!;
    public Node MoveJoystick = null!;
    public Node HeroHpBar = null!;
    public Node EnemyHpBar = null!;
    public Node ScoreBar = null!;
}
