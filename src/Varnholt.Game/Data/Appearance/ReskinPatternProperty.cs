/*
 * Keeps a pattern's angle and position within bounds by clamping in the setters, and looks the
 * texture up by its id on each read.
 */
namespace Varnholt.Game.Data.Appearance;

/// <summary>A pattern and where it sits on a shield.</summary>
public sealed class ReskinPatternProperty(int patternTextureId)
{
    public ReskinPatternProperty() : this(-1) { }

    public float Scale { get; set; }
    /// <summary>
    /// Clamps and does not wrap: an angle of 4 becomes PI, not 4 - 2 PI.
    /// </summary>
    public float Angle { get; set => field = Math.Clamp(value, -MathF.PI, MathF.PI); }
    public float PositionX { get; set => field = Math.Clamp(value, -0.5f, 0.5f); }
    public float PositionY { get; set => field = Math.Clamp(value, -0.5f, 0.5f); }
    string patternColor = "";
    public int PatternTextureId { get; set; } = patternTextureId;

    /// <summary>
    /// Assigns through the clamping setters, so (0.8, 0.1) is stored as (0.5, 0.1).
    /// </summary>
    public Vector2 Position { get => new(PositionX, PositionY); set => (PositionX, PositionY) = (value.X, value.Y); }
    public Color PatternColor { get => ColorText.Read(patternColor); set => patternColor = ColorText.Write(value); }
    public Texture? PatternTexture => PatternTexureAsset.GetPatternAt(PatternTextureId);
}
