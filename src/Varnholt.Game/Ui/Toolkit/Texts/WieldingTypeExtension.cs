/*
 * Looks up a localization key for the item kind and returns the translated text in capitals.
 */
namespace Varnholt.Game.Ui.Toolkit.Texts;

/// <summary>The name of an item's kind, in capitals.</summary>
public static class WieldingTypeExtension
{
    const string OneHandKey = "type@one@hand";
    const string TwoHandKey = "type@two@hand";
    const string ShieldKey = "type@shield";
    const string BowKey = "type@bow";
    const string ArmorKey = "type@armor";
    const string HelmetKey = "Helmet";

    /// <summary>
    /// A kind without a key gives its enum name as it is written, not in capitals. The invariant
    /// culture keeps the casing the same whatever the player's system language.
    /// </summary>
    public static string ToLocalizedString(this WieldingTypes type) => KeyOf(type) is { } key ? XLocalization.Get(key).ToUpperInvariant() : type.ToString();

    /// <summary>
    /// Null means that no key exists, which sends the caller to its fallback.
    /// </summary>
    static string? KeyOf(WieldingTypes type) => type switch
    {
        WieldingTypes.OneHanded => OneHandKey,
        WieldingTypes.TwoHanded => TwoHandKey,
        WieldingTypes.Shield => ShieldKey,
        WieldingTypes.Bow => BowKey,
        WieldingTypes.Armor => ArmorKey,
        WieldingTypes.Helmet => HelmetKey,
        _ => null,
    };
}
