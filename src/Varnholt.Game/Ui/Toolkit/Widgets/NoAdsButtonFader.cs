/*
 * Checks once, at the start, for a connection and a loaded ad, and recolours the button if either
 * is missing.
 */
namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Dims a rewarded-ad button when no ad can be shown.</summary>
public sealed class NoAdsButtonFader : Component
{
    public Image? targetGraphics;
    public Label? targetText;
    public Color fadedColor = Color.White.WithAlpha(0.5f);

    protected override void WhenStarted()
    {
        if (InternetUtils.IsInternetConnection() && AdsManager.IsReadyRewardedVideoStatic()) return;

        // Either target may be left unset.
        if (targetGraphics != null) targetGraphics.Color = fadedColor;
        if (targetText != null) targetText.Color = fadedColor;
    }
}
