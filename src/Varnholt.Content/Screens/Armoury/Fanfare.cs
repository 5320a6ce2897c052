/*
 * Plays a celebration as one tween from 0 to 1, from which three curves set the flash's opacity,
 * the banner's scale and the scale of the jumpers. Build makes the visuals, while jumpers starts
 * empty and is for the owner to fill. Play can be called again in mid-run, since it cancels the
 * running tween and starts from 0.
 */
namespace Varnholt.Content.Screens.Armoury;

/// <summary>Celebrates a gain with a flash, a spray of sparks, a jump of whatever gained and a chime.</summary>
public sealed class Fanfare : Component
{
    const float Seconds = 1.3f;

    static readonly Curve Flash = new(new(0, 0.85f), new(0.3f, 0), new(1, 0));
    /// <summary>
    /// Peaks at 0.1 of 1.3 seconds, or 0.13 seconds. It must end at 1, because Show overwrites each
    /// jumper's own scale.
    /// </summary>
    static readonly Curve Jump = Curve.Smooth((0, 1), (0.1f, 1.14f), (0.28f, 0.98f), (0.4f, 1), (1, 1));
    static readonly Curve Linger = Curve.Smooth((0, 0), (0.12f, 1.2f), (0.22f, 1), (0.85f, 1), (1, 0));

    public Image flash = null!;
    public UiParticles sparks = null!;
    public Node banner = null!;
    public List<Node> jumpers = [];

    /// <summary>Covers its parent, and lets the pointer through.</summary>
    public static Fanfare Build(string bannerKey) => Make<Fanfare>(f => Box(
        f.flash = Glow(560, Theme.Gold.WithAlpha(0)),
        f.sparks = Sparkles(0).Sized(60, 60).AtCenter().Set(sparks => (sparks.Speed, sparks.Size, sparks.MaxCount) = (new(140, 420), new(22, 54), 80)),
        f.banner = Ribbon(bannerKey, Tone.Confirm).AtCenter(0, -40).Hidden()).Fill().ClickThrough());

    public void Play()
    {
        AudioEffectAsset.Inst.Play(AudioEffectsTypes.achivRecive);
        sparks.Emit(48);
        banner.SetActive(true);
        Tween.Cancel(Node);
        Show(0);
        Tween.Value(Node, 0, 1, Seconds, Show).InRealTime().OnComplete(() => banner.SetActive(false));
    }

    void Show(float progress)
    {
        flash.Alpha = Flash.Evaluate(progress);
        // Linger is 0 at both ends; the floor keeps the scale above zero.
        banner.LocalScale = new(MathF.Max(Linger.Evaluate(progress), 0.01f));
        foreach (var jumper in jumpers)
            jumper.LocalScale = new(Jump.Evaluate(progress));
    }
}
