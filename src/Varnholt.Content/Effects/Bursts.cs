using Varnholt.Game.Combat.Fighters.Effects;

namespace Varnholt.Content.Effects;

/// <summary>Short bursts of particles that remove themselves.</summary>
static class Bursts
{
    /// <summary>A hit's point lies inside the body, so the sparks start round it and fly out fast.</summary>
    public static Node Sparks(int count) => new Node("Sparks").With(
        new DestrotroyTime(),
        new Node("Streaks") { LocalPosition = Vector3.Up * 0.2f }.With(new ParticleEmitter
        {
            Burst = count,
            Spread = 180,
            Area = new(0.25f),
            Lifetime = (0.2f, 0.5f),
            Size = (0.03f, 0.055f),
            Speed = (3, 7),
            Drag = 3,
            Stretch = 0.04f,
            Acceleration = PhysicsWorld.Gravity,
            ColorOverLife = Gradient.Even(Color.Hex(0xFFF6D0), Color.Hex(0xFFC040), Color.Hex(0xFF6010).WithAlpha(0.3f)),
        }),
        new Node("Flash") { LocalPosition = Vector3.Up * 0.2f }.With(new ParticleEmitter
        {
            Material = new("Flash") { Texture = EffectMaterials.Spot, Blend = Blend.Additive, IsUnlit = true, IsOnTop = true },
            Burst = 1,
            Lifetime = (0.1f, 0.1f),
            Size = (0.6f, 0.7f),
            Speed = (0, 0),
            ColorOverLife = Gradient.Even(Color.Hex(0xFFD890).WithAlpha(0.7f), Color.Hex(0xFF9030).WithAlpha(0)),
        }));
}
