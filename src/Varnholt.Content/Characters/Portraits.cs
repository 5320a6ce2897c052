/*
 * Hands EquipmentPictures a name, a way to make the model and a framing for each character
 * picture. Register goes through the Sitters, then the body names, then the tiger; the models are
 * made inside the delegates it passes, not in its own loops. The human pictures share Bust, and
 * the tiger's takes its angle and fill from it.
 */
using Varnholt.Content.Equipment;

namespace Varnholt.Content.Characters;

/// <summary>
/// Registers the players' portraits and the pictures of the characters. Saves hold a portrait's position: only add at the end.
/// </summary>
sealed class Portraits : IContentPack
{
    /// <summary>
    /// The box is 0.28 m wide and 0.35 m high. Its top at 1.905 leaves 4.5 cm above a man of 1.86 m
    /// for hair and helmets.
    /// </summary>
    static readonly Framing Bust = new(-22, 3) { Focus = new Bounds(new(-0.14f, 1.555f, 0), new(0.14f, 1.905f, 0.04f)), Fill = 1 };

    static readonly Outfit[] Sitters =
    [
        Sitter("BodyFighter", "Varnholt", 0xD9A077, 0x3A2618, "HairCrop", "BeardShort"),
        Sitter("BodyRecruit", "Favorite", 0xE8B894, 0x5A3420, "HairCurls", null, "Favorite"),
        Sitter("BodyBrute", "Destroyer", 0xE3B08A, 0xA8501F, "HairBraids", "BeardBraided"),
        Sitter("BodyFighter", "Champion", 0x6E452C, 0x1C1816, "HairCurls", "BeardGoatee"),
        Sitter("BodyRecruit", "Legionnaire", 0xD9A077, 0x3A2618, null, null, "Legionnaire"),
        Sitter("BodyBrute", "Raider", 0xB97D52, 0x1C1816, "HairCrest", "BeardMoustache"),
        Sitter("BodyFighter", "Attacking", 0xE3B08A, 0xCFCAC0, "HairSwept", "BeardFull"),
        Sitter("BodyFighter", "Secutor", 0xC99468, 0x1C1816, "HairTopknot", "BeardForked"),
        Sitter("BodyBrute", "Murmillon", 0x8A5636, 0x1C1816, null, "BeardFull"),
        Sitter("BodyRecruit", "FirstChampion", 0xE8B894, 0x6A3C1E, "HairMane", null),
        Sitter("BodyFighter", "Centurion", 0xD9A077, 0x55504C, null, "BeardShort", "Centurion"),
        Sitter("BodyFighter", "GreatChampion", 0xB97D52, 0x1C1816, null, null, "GreatChampion"),
        Sitter("BodyBrute", "DarkChampion", 0xD9A077, 0x1C1816, null, null, "DarkChampion"),
        Sitter("BodyRecruit", "Venus", 0xF0C4A0, 0xC99A4E, null, null, "Venus"),
        Sitter("BodyFighter", "Lion", 0xB97D52, 0x3A2618, null, "BeardFull", "Lion"),
        Sitter("BodyFighter", "EmperorChampion", 0xD9A077, 0x3A2618, null, "BeardGoatee", "EmperorChampion"),
    ];

    public void Register()
    {
        // The place in Sitters makes the name: the first is Portrait0, the sixteenth Portrait15.
        foreach (var (index, sitter) in Sitters.Index())
            EquipmentPictures.Picture($"Portrait{index}", () => FighterModels.Dressed(sitter), Bust);
        foreach (var body in FighterModels.BodyNames)
            EquipmentPictures.Picture(body, () => FighterModels.Dressed(new(body, "Varnholt", Hair: "HairCrop")), Bust);
        // Only the focus changes: the tiger's ears end below 1.1 m, so the human box, which starts
        // at 1.555, would miss its head.
        EquipmentPictures.Picture("Tiger", FighterModels.Tiger,
            Bust with { Focus = new Bounds(new(-0.2f, 0.72f, 0.85f), new(0.2f, 1.14f, 0.95f)) });
    }

    static Outfit Sitter(string body, string armour, uint skin, uint hairColor, string? hair, string? beard, string? helmet = null) =>
        new(body, armour, helmet, hair, beard, Skin: Color.Hex(skin), HairColor: Color.Hex(hairColor));
}
