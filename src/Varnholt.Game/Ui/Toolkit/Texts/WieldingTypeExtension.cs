namespace Varnholt.Game.Ui.Toolkit.Texts;

/// <summary>The name of an item's kind, in capitals.</summary>
public static class WieldingTypeExtension
{
    public static string ToLocalizedString(this WieldingTypes type) => KeyOf(type) is { } key ? XLocalization.Get(key).ToUpperInvariant() : type.ToString();

    static string? KeyOf(WieldingTypes type) => type switch
    {
        WieldingTypes.OneHanded => "type@one@hand",
        WieldingTypes.TwoHanded => "type@two@hand",
        WieldingTypes.Shield => "type@shield",
        WieldingTypes.Bow => "type@bow",
        WieldingTypes.Armor => "type@armor",
        WieldingTypes.Helmet => "Helmet",
        _ => null,
    };
}
