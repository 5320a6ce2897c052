namespace Varnholt.Game.Combat.Fighters;

/// <summary>Writes the wear of a wave-event item to the account. It does nothing for an item that the account has no record of.</summary>
public sealed class WaveEventLinkerItem : Component
{
    ProgressItemModel? _progressItem;

    public RPGGOContainer? Container { get; set; }

    /// <summary>The attack of a worn-out weapon; zero while it keeps its own.</summary>
    public float NextAttackPower => _progressItem is not null && GetDamage() >= GetMaxValue() ? WornOutAttack(GetId()) : 0f;

    WaveItemProperty? Saved => _progressItem is null ? null : PlayerDataManager.GetEventWaveItemPropertyById(GetId());

    public static float WornOutAttack(int profileId) => new ProgressItemModel(profileId) { UpgradeLevel = 1 }.GetAttack();

    public void Init(RPGGOContainer container)
    {
        Container = container;
        var profileId = container.RpgGameObject switch
        {
            Weapon weapon => weapon.ProfileId,
            WornArmor armor => armor.ProfileId,
            _ => 0,
        };
        _progressItem = PlayerDataManager.GetEventWaveItemPropertyById(profileId)?.ProgressItemModel;
    }

    public Sprite? GetIcon() => _progressItem?.GetSprite(SpriteUsageTypes.Default);

    public int GetId() => _progressItem?.BaseProfileId ?? 0;

    /// <summary>The wear at which the item is broken: its defence, or for a weapon a number of hits.</summary>
    public float GetMaxValue() => _progressItem switch
    {
        null => 0f,
        { BaseStat: StatType.BlockPower } => _progressItem.GetDefence(),
        _ => _progressItem.GetMaxCountHit(),
    };

    public float GetDamage() => Saved?.ReceivedDamage ?? 0f;

    public void AddDamage(float damage) => SetDamage(GetDamage() + damage);

    public void BreakItem() => SetDamage(Saved?.GetMaxDamage() ?? 0f);

    void SetDamage(float damage)
    {
        if (_progressItem is null)
            return;
        Saved?.ReceivedDamage = damage;
        PlayerDataManager.SaveProgress();
    }
}
