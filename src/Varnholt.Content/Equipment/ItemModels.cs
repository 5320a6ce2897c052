/*
 * Lists the hand-held models and finds them by name. Each and Painted wrap the methods that make
 * shapes in EquipmentModel objects, which call them only when a mesh is first needed, so filling
 * the list carves nothing.
 */
using static Varnholt.Content.Equipment.ItemKind;

namespace Varnholt.Content.Equipment;

/// <summary>Every hand-held model in the game, named after the method that makes it.</summary>
public static class ItemModels
{
    public static IReadOnlyList<EquipmentModel> All { get; } =
    [
        .. Each(OneHanded, Weapons.RecruitGladius, Weapons.StuddedClub, Weapons.IronHatchet, Weapons.Sica, Weapons.FlangedMace,
            Weapons.SecutorSword,
            Weapons.DarkChampionGladius, Weapons.DestroyerCleaver, Weapons.GreatChampionHatchet, Weapons.EmperorChampionGladius,
            Weapons.FirstChampionCleaver, Weapons.VenusHatchet, Weapons.LionSword),
        .. Each(OneHandedSpear, Weapons.HuntingSpear, Weapons.LegionSpear),
        .. Each(TwoHanded, Weapons.IronLongsword, Weapons.WoodsmanAxe, Weapons.QuarryMaul, Weapons.Flamberge, Weapons.DarkChampionSword,
            Weapons.DestroyerGlaive, Weapons.GreatChampionAxe, Weapons.EmperorChampionSword, Weapons.FirstChampionHammer,
            Weapons.VenusGreatAxe),
        .. Each(TwoHandedSpear, Weapons.Trident, Weapons.WarPike),
        Painted(Shields.WoodenShield, 0xA8342A),
        Painted(Shields.IronBuckler, 0x8A2A22),
        Painted(Shields.HideShield, 0xEDE2C8),
        Painted(Shields.ThracianShield, 0x2F7A56),
        Painted(Shields.LegionScutum, 0xB0241F),
        Painted(Shields.BronzeHoplon, 0x1E4F8E),
        Painted(Shields.DarkChampionShield, 0x9A1622),
        Painted(Shields.EmperorShield, 0x662A96),
        Painted(Shields.LionHeroicShield, 0x9C1F1A),
        .. Each(Bow, Bows.WoodenBow, Bows.HunterBow, Bows.HornBow, Bows.SavageBow, Bows.GoldenBow),
        .. Each(Arrow, Bows.Arrow),
        .. Each(Quiver, Bows.Quiver),
    ];

    /// <summary>
    /// Searches the list from the start and throws InvalidOperationException if no model has
    /// exactly this name.
    /// </summary>
    public static EquipmentModel Named(string name) => All.First(model => model.Name == name);

    /// <summary>
    /// The delegate's method name becomes the model's name, which is also the key of its mesh in
    /// ArtCache and of its picture. Renaming a maker therefore changes these too, and a lambda in
    /// its place would bring a generated name.
    /// </summary>
    static IEnumerable<EquipmentModel> Each(ItemKind kind, params Func<Shape>[] makers) =>
        makers.Select(make => new EquipmentModel(make.Method.Name, kind, make));

    /// <summary>
    /// Passing a dye gives the material a colour and a tint name, which models from Each go
    /// without.
    /// </summary>
    static EquipmentModel Painted(Func<Shape> make, uint dye) => new(make.Method.Name, Shield, make, dye);
}
