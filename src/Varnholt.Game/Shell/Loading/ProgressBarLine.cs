/*
 * Displays what SceneSwitcher sets: Marquee until CloudSaverInitializer has finished, and Progress
 * from the scene load. With Marquee off each frame updates the bar; with it on, a timer shows the
 * wait animation every 0.1 seconds.
 */
namespace Varnholt.Game.Shell.Loading;

/// <summary>The loading scene's status: a wait animation while the server is awaited, then a bar.</summary>
public sealed class ProgressBarLine : Component
{
    const string CONNECT_SERVER_KEY = "connect_server";
    const string LOADING_KEY = "key_loading";
    const float LeastShown = 0.018f;

    public Label loadingText = null!;
    public Slider slider = null!;
    public Node waitAnimation = null!;

    public bool Marquee { get; set; }
    public float Progress { get; set; }

    protected override void WhenStarted()
    {
        slider.Node.SetActive(false);
        loadingText.Node.SetActive(false);
        waitAnimation.SetActive(false);
        slider.Value = LeastShown;
        CallEvery(0, 0.1f, TickMarquee);
    }

    protected override void EachFrame()
    {
        if (Marquee) return;

        slider.Value = Scalar.Clamp(Progress, LeastShown, 1);
        Show(LOADING_KEY);
    }

    void TickMarquee()
    {
        if (Marquee) Show(CONNECT_SERVER_KEY);
    }

    /// <summary>
    /// The slider and the wait animation exclude each other, since both follow Marquee; the label
    /// is switched on in either state.
    /// </summary>
    void Show(string key)
    {
        loadingText.Text = XLocalization.Get(key);
        loadingText.Node.SetActive(true);
        slider.Node.SetActive(!Marquee);
        waitAnimation.SetActive(Marquee);
    }
}
