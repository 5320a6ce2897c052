namespace Varnholt.Game.Combat.Fighters;

/// <summary>The record of one fighter, human or beast.</summary>
public sealed class HumanCharacter : RPGGameObject
{
    /// <summary>The health, strength and endurance of an untrained fighter.</summary>
    public const float BaseStat = 10f;

    const float LowestEndurance = -5f;
    const float LowestSatiety = 10f;

    public HumanCharacter(AppearanceObject appearance, float mass) : base(appearance, mass) => UnitType = appearance.UnitType;

    public HumanCharacter(Vector3 position, Quaternion orientation, float health, float mass) : this(null, position, orientation, health, mass) { }

    public HumanCharacter(AppearanceObject? appearance, Vector3 position, Quaternion orientation, float health, float mass)
        : base(appearance, position, orientation, mass) => CurrentHealth = MaxHealth = health;

    public float CurrentHealth { get; set; } = BaseStat;
    public float MaxHealth { get; set; } = BaseStat;
    public float MaxStrength { get; set; } = BaseStat;
    public float MaxEndurance { get; set; } = BaseStat;
    public float MaxPassiveBlock { get; set; }

    /// <summary>The team: fighters with equal masks are allies.</summary>
    public int FractionMask { get; set; }
    public bool ControlledByPlayer { get; set; }

    /// <summary>The bits of <see cref="Ai.AiSkills"/>; below zero, they are derived from strength on spawning.</summary>
    public int AiLevelMask { get; set; } = -1;
    public float EnduranceAccumulation { get; private set; } = Rng.Range(-2, 0);
    public CarriedByHumanObjects ClothedOnHuman => field ??= new(this);

    /// <summary>What it owns besides what it carries.</summary>
    public List<RPGGameObject> Inventory { get; set; } = [];
    public UnitType UnitType { get; set; }
    public bool IsAlive => CurrentHealth > 0f;

    /// <summary>A deficit is taken off health.</summary>
    public float CurrentSatiety
    {
        get;
        set
        {
            CurrentHealth += MathF.Min(value, 0f);
            field = MathF.Max(value, LowestSatiety);
        }
    } = LowestSatiety;

    /// <summary>It may fall a little below zero, and regaining it makes hungry.</summary>
    public float CurrentEndurance
    {
        get;
        set
        {
            if (value > field && field < MaxEndurance)
                CurrentSatiety -= (value - field) / 100f;
            field = value < LowestEndurance ? LowestEndurance : MathF.Min(value, MaxEndurance);
        }
    } = 30f;

    public bool IsEnemyOf(HumanCharacter other) => FractionMask != other.FractionMask;

    /// <summary>Gathers breath, which comes back all at once when a whole bar of it is together.</summary>
    public override void Update(float deltaTime)
    {
        if (!IsAlive)
            return;
        EnduranceAccumulation += MaxEndurance / 10f * deltaTime;
        if (EnduranceAccumulation <= MaxEndurance)
            return;
        CurrentEndurance += EnduranceAccumulation;
        EnduranceAccumulation = 0f;
    }
}
