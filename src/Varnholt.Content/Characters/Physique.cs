namespace Varnholt.Content.Characters;

/// <summary>What sets one man apart. Bulk, in metres of girth, stays small so that every armour fits every body.</summary>
sealed record Physique(float Bulk, float Jaw, float Nose, float Frown, float Stubble, int EyeColour, bool IsScarred)
{
    public static readonly Physique Fighter = new(Bulk: 0, Jaw: 1, Nose: 1, Frown: 1, Stubble: 0.5f, EyeColour: 0x36505E, IsScarred: false);
    public static readonly Physique Recruit = new(Bulk: -0.004f, Jaw: 0.88f, Nose: 0.92f, Frown: 0.2f, Stubble: 0.1f, EyeColour: 0x4A5428,
        IsScarred: false);
    public static readonly Physique Brute = new(Bulk: 0.002f, Jaw: 1.1f, Nose: 1.2f, Frown: 1.7f, Stubble: 1, EyeColour: 0x452812,
        IsScarred: true);
}
