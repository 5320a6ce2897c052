using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

public enum LightKind { Sun, Point }

/// <summary>The sun, which shines along its node's forward axis, or a small light without shadows, such as a torch.</summary>
public sealed class Light : Component
{
    /// <summary>The running sun that lights the scene.</summary>
    public static Light? Sun => RenderScene.Current.Lights.Find(static light => light.Kind == LightKind.Sun);

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.Hex(0xFFE4B0);

    /// <summary>At 1, a white light shows a surface that faces it in the surface's own colour.</summary>
    public float Intensity { get; set; } = 1.5f;

    /// <summary>Metres at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The share of its intensity that a flame's light wavers by.</summary>
    public float Flicker { get; set; }

    public bool CastsShadows { get; set; } = true;
    public float ShadowStrength { get; set; } = 1;

    /// <summary>The intensity at this moment. Each flame takes its rhythm from where it stands.</summary>
    public float Brightness
    {
        get
        {
            var beat = Clock.Time * 9 + Vector3.Dot(Node.Position, new(3.1f, 1.7f, 5.3f));
            return Intensity * (1 + Flicker * (0.6f * MathF.Sin(beat) * MathF.Sin(beat * 0.37f) + 0.4f * MathF.Sin(beat * 2.3f)));
        }
    }

    /// <summary>A dormant node with a sun that stands at a height above the horizon, at a bearing clockwise from +Z, both in degrees.</summary>
    public static Node NewSun(float height, float bearing, Light? light = null) =>
        new Node("Sun") { LocalEulerAngles = new(height, bearing + 180, 0) }.With(light ?? new Light());

    protected override void WhenEnabled() => RenderScene.Current.Lights.Add(this);

    protected override void WhenDisabled() => RenderScene.Current.Lights.Remove(this);
}
