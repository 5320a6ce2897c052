/*
 * Plays the chest's opening as one timeline in which nearly every pose is a function of the
 * seconds since the start. Play stores the cards, draws second 0 and runs a real-time tween that
 * feeds ShowMoment; Skip stops the tween and draws the last moment instead. Only the burst is an
 * event rather than a pose, and _hasBurst makes it happen once.
 */
namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>The opening of the reveal: the chest drops in, rattles harder and harder, bursts open, and rises as it deals its cards.</summary>
public sealed class ChestCeremony : Component
{
    const float LandsAt = 0.25f;
    const float BurstsAt = 1.05f;
    const float RisesAt = 1.4f;
    const float DealsAt = 1.6f;
    const float DealGap = 0.09f;
    const float SettleSeconds = 0.45f;
    const float CloseUpScale = 1.9f;

    /// <summary>Carries the chest and its light from the middle of the screen to where the template has it.</summary>
    public Node carrier = null!;

    public Image chest = null!;
    public Node light = null!;
    public Image flash = null!;
    public Image shockwave = null!;
    public UiParticles[] bursts = [];
    public OpacityGroup controls = null!;

    List<CardFlourish> _cards = [];
    Sprite? _open;
    Tween? _playing;
    bool _hasBurst;

    public bool IsPlaying => _playing is { IsRunning: true };

    /// <summary>
    /// Five cards give 1.6 + 5 * 0.09 + 0.45 = 2.5 seconds. The last card leaves at 1.96 and flies
    /// for 0.4, so it has landed by then. Even with no cards the 2.05 seconds outlast the rise,
    /// which ends at 1.85.
    /// </summary>
    float Length => DealsAt + _cards.Count * DealGap + SettleSeconds;

    /// <summary>A reward without pictures of its own comes out of the template's chest.</summary>
    public void Play(Sprite? closed, Sprite? open, List<CardFlourish> cards)
    {
        (_cards, _open) = (cards, open);
        chest.Sprite = closed;
        cards.ForEach(card => card.AwaitDeal());
        ShowMoment(0);
        _playing = Tween.Value(Node, 0, Length, Length, ShowMoment).InRealTime();
    }

    /// <summary>
    /// Jumping straight to the end still passes through the burst check in ShowMoment, so a skip
    /// before the burst opens the chest and plays its sounds too.
    /// </summary>
    public void Skip()
    {
        if (!IsPlaying) return;

        _playing!.Stop();
        ShowMoment(Length);
    }

    static float Phase(float time, float start, float seconds) => Scalar.Clamp01((time - start) / seconds);

    void ShowMoment(float time)
    {
        // Comes before the poses, because PoseChest and PoseLight choose their formulas by
        // _hasBurst.
        if (time >= BurstsAt && !_hasBurst) Burst();

        var rise = Ease.InOutCubic.Apply(Phase(time, RisesAt, 0.45f));
        carrier.Position = Vector3.Lerp(Node.Position, carrier.Parent!.Position, rise);
        carrier.LocalScale = new(float.Lerp(CloseUpScale, 1, rise));
        PoseChest(time);
        PoseLight(time);
        controls.Alpha = Phase(time, DealsAt, 0.3f);
        // Runs after the carrier has moved, so cards leave from where the chest is now. Card 3
        // starts at 1.6 + 0.27 = 1.87; before that its time is negative, which ShowDeal clamps to
        // 0, keeping it at the chest with no size.
        for (var i = 0; i < _cards.Count; i++) _cards[i].ShowDeal(chest.Node.Position, time - DealsAt - i * DealGap);
    }

    void PoseChest(float time)
    {
        var strain = _hasBurst ? 0 : Phase(time, LandsAt, BurstsAt - LandsAt);
        var recoil = _hasBurst ? 1 - Ease.OutBack.Apply(Phase(time, BurstsAt, 0.35f)) : 0;
        // The sixth power keeps the squash for the last moments: at half strain it is about 0.002,
        // at full strain 0.14, wide and low. At the burst recoil is 1, so the chest springs to
        // 0.78 wide and 1.22 high, times a size of 1.15, and then settles.
        var squash = 0.14f * MathF.Pow(strain, 6) - 0.22f * recoil;
        var size = Ease.OutBack.Apply(Phase(time, 0, LandsAt)) * (1 + 0.1f * strain + 0.15f * recoil);
        chest.Node.LocalScale = size * new Vector3(1 + squash, 1 - squash, 1);
        chest.Node.LocalEulerAngles = new(0, 0, 9 * strain * MathF.Sin(strain * (14 + 22 * strain)));
    }

    void PoseLight(float time)
    {
        var blast = Phase(time, BurstsAt, 0.5f);
        light.LocalScale = new(_hasBurst ? float.Lerp(0.5f, 1, Ease.OutBack.Apply(blast)) : 0.4f * Phase(time, 0, BurstsAt));
        flash.Alpha = _hasBurst ? 0.75f * MathF.Pow(1 - blast, 3) : 0;
        shockwave.Alpha = _hasBurst ? 0.6f * MathF.Pow(1 - blast, 3) : 0;
        shockwave.Node.LocalScale = new(0.3f + 2.2f * Ease.OutCubic.Apply(blast));
    }

    void Burst()
    {
        _hasBurst = true;
        chest.Sprite = _open;
        foreach (var burst in bursts) burst.Emit(burst.MaxCount);
        AudioEffectAsset.Inst.Play(AudioEffectsTypes.breakChain);
        AudioEffectAsset.Inst.Play(AudioEffectsTypes.goldChanged);
    }
}
