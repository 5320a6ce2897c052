namespace Varnholt.Game.Shell.Ads;

/// <summary>A game tip in place of an ad. A rewarded one counts down and then pays; an interstitial can be closed at once.</summary>
public sealed class AdPlacard : Component
{
    public const string Path = "AdPlacard";

    /// <summary>Whether a placard stands over the game, which the menu's own popups wait for.</summary>
    public static bool IsUp => Stage.Find<AdPlacard>() != null;

    const float RewardSeconds = 3;

    public Label tip = null!;
    public Label countdown = null!;
    public Button close = null!;

    public void Present(AdType type, Action ended)
    {
        Stage.KeepAcrossScenes(Node);
        tip.Text = XLocalization.Get(TipsController.TipKey(Rng.Range(1, TipsController.TipCount + 1)));
        close.Node.SetActive(type == AdType.Interstitial);
        countdown.Node.SetActive(type == AdType.Rewarded);
        close.Clicked.Add(End);
        if (type == AdType.Rewarded) Tween.Value(Node, RewardSeconds, 0, RewardSeconds, ShowCountdown).InRealTime().OnComplete(End);

        void End()
        {
            Node.Destroy();
            ended();
        }
    }

    void ShowCountdown(float seconds) => countdown.Text = XLocalization.Get("ads@placard@countdown", "number", Math.Max(1, Scalar.CeilToInt(seconds)));
}
