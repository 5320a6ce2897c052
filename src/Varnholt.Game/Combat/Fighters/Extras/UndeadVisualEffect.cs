/*
 * Each step reads UndeadDelay from the fighter's HumanAdapter and blinks its renderers until that
 * runs out; without an adapter the component removes itself.
 */
namespace Varnholt.Game.Combat.Fighters.Extras;

/// <summary>Makes a fighter blink while it cannot be hurt.</summary>
public sealed class UndeadVisualEffect : Component
{
    readonly List<Renderer> _blinking = [];
    HumanAdapter? humAdapter;

    protected override void WhenStarted() => humAdapter = Get<HumanAdapter>();

    protected override void EachStep()
    {
        if (humAdapter == null)
        {
            Stage.Destroy(this);
        }
        else if (humAdapter.UndeadDelay > 0f)
        {
            // Gathered once per blink, and only those enabled, so that the final Show(true) cannot
            // reveal a renderer that was already off.
            if (_blinking.Count == 0)
                _blinking.AddRange(GetAllInChildren<Renderer>().Where(renderer => renderer.IsEnabled && renderer is not ParticleEmitter));
            // Hidden only while the sine is at or below -0.8, about a fifth of each cycle.
            Show(MathF.Sin(20f * Clock.Time) + 1f > 0.2f);
        }
        else
        {
            Show(true);
            _blinking.Clear();
        }
    }

    void Show(bool isShown)
    {
        foreach (var renderer in _blinking)
        {
            if (renderer != null)
                renderer.IsEnabled = isShown;
        }
    }
}
