namespace Varnholt.Game.Combat.Fighters;

/// <summary>The record of a fighter or an item. It knows nothing of the scene; <see cref="SpawnerRPGObjects"/> brings it there.</summary>
public abstract class RPGGameObject(AppearanceObject? appearance, float mass)
{
    Vector3 _eulerAngles;

    protected RPGGameObject(AppearanceObject? appearance, Vector3 position, Quaternion orientation, float mass) : this(appearance, mass) =>
        (Position, Orientation) = (position, orientation);

    public AppearanceObject Appearance { get; set; } = appearance ?? new();

    /// <summary>The slots that the item can occupy, the one in hand first.</summary>
    public CarryingType[] CarryingTypes { get; protected init; } = [];
    public RPGGameObject? CarriedBy { get; set; }

    /// <summary>For a shield, also its block power.</summary>
    public float Mass { get; } = mass;
    public string? Name { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Orientation { get => Quaternion.Euler(_eulerAngles); set => _eulerAngles = value.EulerAngles; }

    /// <summary>Whether it belongs to the wave event, whose wounds and wear are kept in the account.</summary>
    public bool HasLinkWaveEvent { get; set; }
    public AccountReskinModel? AccountReskinModel { get; set; }

    public virtual void Update(float deltaTime) { }
}
