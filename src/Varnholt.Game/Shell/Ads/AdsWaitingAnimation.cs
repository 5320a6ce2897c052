namespace Varnholt.Game.Shell.Ads;

/// <summary>Turns the spinner that shows while an ad is awaited, and removes the overlay after five seconds whatever the ad does.</summary>
public sealed class AdsWaitingAnimation : Component
{
    const float _interval = 0.1f;
    const float Patience = 5;

    float _nextTime;
    float _timeFromStart;

    protected override void WhenStarted() => _nextTime = Clock.RealTime + _interval;

    protected override void EachFrame()
    {
        if ((_timeFromStart += Clock.RealDelta) > Patience)
        {
            Node.Root.Destroy();
        }
        else if (Clock.RealTime >= _nextTime)
        {
            _nextTime = Clock.RealTime + _interval;
            Node.Rotate(Vector3.Forward, -30);
        }
    }
}
