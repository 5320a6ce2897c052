namespace Varnholt.Game.Combat.Fighters;

// Placeholder: all of a fighter's record but the stats that the rules set.
public sealed class HumanCharacter : RPGGameObject
{
    public int fractionMask;
    public int aiLevelMask;
    public float maxEndurance;
    public float maxStrength;
    public float _maxHealth = 10f;
    public float _currentHealth = 10f;

    public float CurrentHealth { get => _currentHealth; set => _currentHealth = value; }
    public float CurrentEndurance { get; set; }
    public bool ControlledByPlayer { get; set; }
    public float MaxStrength { get; set; }
    public float MaxHealth { get; set; }
    public float MaxEndurance { get; set; }
    public float MaxPassiveBlock { get; set; }
    public AppearanceObject Appearance { get; set; } = new();
    public AccountReskinModel? AccountReskinModel { get; set; }
}
