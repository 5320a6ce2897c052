namespace Varnholt.Game.Ui.Store.Offers;

/// <summary>The light behind an offer: one image turns for ever, while a second fades in, turns and fades out, again and again.</summary>
public sealed class SpecOfferBackAnimation : Component
{
    const float PeakAlpha = 0.5f;

    public Image backMainImage = null!;
    public Image backThirdImage = null!;
    public float mainAnimationTime = 1;
    public float offImageShowTime = 5;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 8, offImageRotationSpeed = -14;

    protected override void WhenStarted()
    {
        Tween.Value(Node, 0, 1, mainAnimationTime, _ => RotateImage(backMainImage, rotationSpeed)).Looped().InRealTime();
        FadeInAndOut(backThirdImage.Node.LocalRotation);
    }

    static void RotateImage(Image image, float speed) => image.Node.LocalEulerAngles += new Vector3(0, 0, speed * Clock.RealDelta);

    void FadeInAndOut(Quaternion rest)
    {
        (backThirdImage.Alpha, backThirdImage.Node.LocalRotation) = (0, rest);
        Tween.Value(Node, 0, 1, offImageShowTime, progress =>
        {
            RotateImage(backThirdImage, offImageRotationSpeed);
            backThirdImage.Alpha = Math.Min(2 * Math.Min(progress, 1 - progress), PeakAlpha);
        }).Eased(Ease.InOutCubic).InRealTime().OnComplete(() => FadeInAndOut(rest));
    }
}

/// <summary>A gleam that sweeps from its resting place through the middle of a button to the other side, again and again.</summary>
public sealed class SpecOfferBuyButtonAnimation : Component
{
    public Image flashlightImage = null!;
    public float flashlightTravelTime = 1.2f;
    public float flashlightPause = 2.5f;

    protected override void WhenStarted() => Sweep();

    void Sweep()
    {
        var gleam = flashlightImage.RectNode;
        var rest = gleam.AnchoredPosition;
        Tween.Value(Node, rest, -rest, flashlightTravelTime, position => gleam.AnchoredPosition = position).Eased(Ease.InOutCubic).InRealTime()
            .OnComplete(() =>
            {
                gleam.AnchoredPosition = rest;
                Tween.After(Node, flashlightPause, Sweep).InRealTime();
            });
    }
}
