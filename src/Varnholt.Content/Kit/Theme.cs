namespace Varnholt.Content.Kit;

/// <summary>What a button, ribbon or toast means, and so its colour.</summary>
public enum Tone { Quiet, Primary, Confirm, Danger, Info, Premium }

/// <summary>The colours, fonts and measures of the interface.</summary>
public static class Theme
{
    /// <summary>The strip at the top of the menu that windows leave to the header.</summary>
    public const float HeaderHeight = 72;

    public const float Gap = 8;

    public static readonly Color Ink = Color.Hex(0x14100D), Panel = Color.Hex(0x241B15), Raised = Color.Hex(0x382A1F);
    public static readonly Color Bronze = Color.Hex(0xA8763E), Gold = Color.Hex(0xF2C45A);
    public static readonly Color Parchment = Color.Hex(0xF3E7CF), Muted = Color.Hex(0xB3A288);
    public static readonly Color Crimson = Color.Hex(0xB3312A), Laurel = Color.Hex(0x5E9E47), Azure = Color.Hex(0x3E86C6);
    public static readonly Color Violet = Color.Hex(0x8B4CC4);

    /// <summary>Green and red that are light enough for text.</summary>
    public static readonly Color Good = Color.Hex(0x9BDB72), Bad = Color.Hex(0xF57563);

    public static readonly Font HeadingFont = new(
        700, "Vollkorn", "Palatino Linotype", "Palatino", "Noto Serif", "Georgia", "DejaVu Serif", "Noto Sans Thai", "Leelawadee UI",
            "Thonburi",
        "Noto Serif CJK SC", "Microsoft YaHei", "Songti SC");

    public static Color Of(Rarities rarity) => Color.Hex(rarity switch
    {
        Rarities.Common => 0xA39E94,
        Rarities.Uncommon => 0x6DB84F,
        Rarities.Rare => 0x4499E6,
        Rarities.Epic => 0xAE62E8,
        Rarities.Legendary => 0xF7A62C,
        _ => 0x8C6A45u,
    });

    public static Color Of(Tone tone) => tone switch
    {
        Tone.Primary => Color.Hex(0xE39A22),
        Tone.Confirm => Color.Hex(0x54963C),
        Tone.Danger => Crimson,
        Tone.Info => Color.Hex(0x3377B5),
        Tone.Premium => Violet,
        _ => Color.Hex(0x57402C),
    };
}
