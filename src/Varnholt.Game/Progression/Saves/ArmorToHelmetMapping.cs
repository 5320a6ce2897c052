namespace Varnholt.Game.Progression.Saves;

/// <summary>The helmet that belongs to each armour, and how the two share a fighter's defence.</summary>
public static class ArmorToHelmetMapping
{
    public const float ArmorPowerMultiplier = 0.75f;
    public const float HelmetPowerMultiplier = 0.25f;

    static readonly Dictionary<int, int> HelmetByArmor = new (int, int)[]
    {
        (3, 424), (196, 425), (197, 426), (198, 427), (199, 428), (200, 429), (201, 430),
        (202, 431), (211, 432), (212, 433), (213, 434), (264, 435), (281, 436), (420, 437),
    }.ToDictionary();

    public static int GetHelmetId(int armorId) => HelmetByArmor.GetValueOrDefault(armorId, -1);

    public static int GetArmorId(int helmetId) => HelmetByArmor.Keys.FirstOrDefault(armorId => HelmetByArmor[armorId] == helmetId, -1);
}
