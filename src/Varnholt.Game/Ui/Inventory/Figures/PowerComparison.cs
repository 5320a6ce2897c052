namespace Varnholt.Game.Ui.Inventory.Figures;

public enum CharParamTypes { Strength, Speed, Armor }

/// <summary>One measure of the fighter's power, as it is and as it would be, with what a bar of it needs.</summary>
readonly record struct PowerComparison(float Saved, float New, int Shown, float Scale, bool IsBoosted = false)
{
    const float FullAttack = 16, FullArmor = 9.5f;

    public static PowerComparison Of(CharParamTypes type, DressingRoom room) => type switch
    {
        CharParamTypes.Strength => Boostable(DressingRoom.CurrentStrength, room.NewStrength, FullAttack, BoosterType.StoryArenaStrength),
        CharParamTypes.Armor => Boostable(DressingRoom.CurrentArmorPower, room.NewArmorPower, FullArmor, BoosterType.StoryArenaArmor),
        CharParamTypes.Speed => new(room.CurrentSpeed, room.NewSpeed, (int)room.NewSpeed * 10, 1),
        _ => new(0, 0, 0, 10),
    };

    /// <summary>Against nothing, there is no difference to show.</summary>
    public PowerComparison Levelled => Saved > 0 && New > 0 ? this : this with { Saved = MathF.Max(Saved, New), New = MathF.Max(Saved, New) };

    static PowerComparison Boostable(float saved, float tried, float scale, BoosterType booster) =>
        new(saved, tried, ItemDisplay.Tenfold(tried), scale, PlayerDataManager.GetBoosterProperties(booster).Count > 0);
}
