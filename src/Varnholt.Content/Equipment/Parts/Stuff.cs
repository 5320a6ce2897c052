/*
 * Holds the shared palette of finishes, each built once through Finish.Of from a colour in hex and
 * further numbers, then handed to the shape builders, which paint with it directly or derive
 * lighter and darker variants through Shaded.
 */
namespace Varnholt.Content.Equipment.Parts;

/// <summary>The materials that fighters' gear is made of.</summary>
static class Stuff
{
    public static readonly Finish Iron = Finish.Of(0x858A90, 0.58f, 0.85f);
    public static readonly Finish Steel = Finish.Of(0xA9B4C0, 0.74f, 0.9f);
    /// <summary>
    /// Also blended by 0.7 into the ground edges of blades and axe heads by WeaponParts.Sharpened,
    /// whatever their metal, so a change here shows on gold or bronze weapons too.
    /// </summary>
    public static readonly Finish Silver = Finish.Of(0xD3DAE4, 0.82f, 0.92f);
    public static readonly Finish BlackIron = Finish.Of(0x3C3E49, 0.6f, 0.6f);
    public static readonly Finish RustyIron = Finish.Of(0x66605E, 0.5f, 0.7f);
    public static readonly Finish Bronze = Finish.Of(0xBD8642, 0.7f, 0.92f);
    public static readonly Finish Gold = Finish.Of(0xFFD045, 0.78f, 0.8f);
    public static readonly Finish RoseGold = Finish.Of(0xF0AC8C, 0.75f, 0.85f);
    /// <summary>
    /// From here to Shadow the third argument is left at its default, whereas the metals and gems
    /// set it.
    /// </summary>
    public static readonly Finish Leather = Finish.Of(0x633B22, 0.28f);
    /// <summary>
    /// Garments uses this unasked for pauldron backing, fur boot wraps and greave padding when none
    /// is given, so altering it recolours those pieces as well.
    /// </summary>
    public static readonly Finish DarkLeather = Finish.Of(0x37241A, 0.28f);
    public static readonly Finish Hide = Finish.Of(0x96703F, 0.12f);
    public static readonly Finish Wood = Finish.Of(0x8A6038, 0.18f);
    public static readonly Finish DarkWood = Finish.Of(0x573622, 0.25f);
    public static readonly Finish Bone = Finish.Of(0xE6D9BA, 0.3f);
    public static readonly Finish Linen = Finish.Of(0xDCCFB2, 0.03f);
    public static readonly Finish Fur = Finish.Of(0x6B5644, 0.03f);
    public static readonly Finish Mane = Finish.Of(0x8A4C1E, 0.05f);
    public static readonly Finish Tawny = Finish.Of(0xD29C4E, 0.05f);
    public static readonly Finish Crimson = Finish.Of(0xA3261F, 0.15f);
    public static readonly Finish Shadow = Finish.Of(0x0E0B0A, 0);
    public static readonly Finish Ruby = Finish.Of(0xE3202E, 0.95f, 0.2f);
    public static readonly Finish Sapphire = Finish.Of(0x2F7BEA, 0.95f, 0.2f);
    public static readonly Finish Emerald = Finish.Of(0x27C27A, 0.95f, 0.2f);
    public static readonly Finish Amethyst = Finish.Of(0xA244E6, 0.95f, 0.2f);

    /// <summary>Cloth, plumes and paint in the colour that the player chose.</summary>
    public static readonly Finish Dyed = Finish.Of(0xFFFFFF, 0.05f, dye: 1);
}
