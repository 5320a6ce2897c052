/*
 * Draws its tip numbers once at start, as many as suit the average load time that
 * SceneLoadTimeTracker keeps, and queues each tip's steps on animationHandler. The steps change
 * only the label's text and alpha, while DisableTips, also called when the GDPR dialog shows,
 * switches the label's node off.
 */
using Varnholt.Game.Shell.Sequencing;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Game.Shell.Loading;

public enum ShowingMode { notUseExpectedLoadingTime, useExpectedLodingTime }

public enum AppearingMode { atOnce, smoothly }

/// <summary>Shows gameplay tips one after another while a scene loads.</summary>
public sealed class TipsController : Component
{
    public const int TipCount = 29;

    public int tipsAmount = TipCount;
    public ShowingMode showingMode = ShowingMode.useExpectedLodingTime;
    public AppearingMode appearingMode = AppearingMode.atOnce;
    public float notShowTipLoadTime = 2;
    public float showTipTime = 3;
    public float tipAppearingTime = 1;
    public float tipDisappearingTime = 1;
    public int showingTipsAmount = 3;

    readonly ActionHandler animationHandler = new();

    Label tipsText => field ??= GetInChildren<Label>(includeInactive: true)!;

    float TipLength => showTipTime + tipAppearingTime + tipDisappearingTime;

    public static string TipKey(int number) => $"loadingTip_{number}";

    public void DisableTips() => tipsText.Node.SetActive(false);

    protected override void WhenEnabled() => GdprDialog.OnGdprDialogShowed += DisableTips;

    protected override void WhenDisabled()
    {
        GdprDialog.OnGdprDialogShowed -= DisableTips;
        Tween.Cancel(Node);
    }

    protected override void WhenStarted()
    {
        tipsText.Text = "";
        var drawn = new List<int>();
        // A number already drawn is replaced by a second draw, which isn't checked, so repeats are
        // rarer but still possible.
        for (var left = CountTips(); left > 0; left--) drawn.Add(Draw() is var tip && drawn.Contains(tip) ? Draw() : tip);
        drawn.ForEach(QueueTip);

        int Draw() => Rng.Range(1, tipsAmount + 1);
    }

    int CountTips()
    {
        if (showingMode == ShowingMode.notUseExpectedLoadingTime) return showingTipsAmount;

        var expectedLoadingTime = SceneLoadTimeTracker.AverageAccurateLoadTime;
        // With the default times a tip lasts 3 + 1 + 1 = 5 seconds: an expected 12 seconds give 2
        // tips, 4 give 1 and 1.5 give none. The -1 of an unmeasured average also gives none.
        return expectedLoadingTime < notShowTipLoadTime ? 0 : Math.Max(1, (int)(expectedLoadingTime / TipLength));
    }

    void QueueTip(int number)
    {
        var isSmooth = appearingMode == AppearingMode.smoothly;
        animationHandler.AddAction(new ImmediateAction(() => (tipsText.Alpha, tipsText.Text) = (0, XLocalization.Get(TipKey(number)))));
        animationHandler.AddAction(isSmooth ? Fade(0, 1, tipAppearingTime) : new ImmediateAction(() => tipsText.Alpha = 1));
        // Fading from 1 to 1 only holds the tip. In atOnce mode it holds for the whole TipLength,
        // so both modes take the same time per tip.
        animationHandler.AddAction(Fade(1, 1, isSmooth ? showTipTime : TipLength));
        animationHandler.AddAction(isSmooth ? Fade(1, 0, tipDisappearingTime) : new ImmediateAction(() => tipsText.Alpha = 0));
    }

    TweenStepAction Fade(float from, float to, float seconds) => new(Tween.Value(Node, from, to, seconds, alpha => tipsText.Alpha = alpha));
}
