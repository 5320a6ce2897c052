namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>Sweeps a shine across its node: once, a number of times, or until it is told to stop.</summary>
public sealed class ButtonFlasher : Component
{
    public RectNode? _flashSpritePrefab;
    public Vector3 _startOffset;
    public bool _loop;

    /// <summary>Below 1 means for ever.</summary>
    public int _loopCount = 1;

    public float _loopTime = 2.5f;
    public bool flashItself;

    /// <summary>The running sweep.</summary>
    Tween? _tweenId;
    RectNode? flash;

    public void FlashEnable()
    {
        if (_flashSpritePrefab == null) return;

        _tweenId?.Stop();
        Stage.Destroy(flash);
        var shine = flash = Stage.Instantiate(_flashSpritePrefab, Node);
        shine.LocalPosition = _startOffset;
        var start = shine.AnchoredPosition;
        // The end is measured as it goes, since a new window has not been laid out yet.
        _tweenId = Tween.Value(Node, 0, 1, _loopTime, progress =>
            shine.AnchoredPosition = start with { X = float.Lerp(start.X, Node.RectNode.Size.X + shine.Size.X, progress) }).Looped(_loop ? _loopCount : 1);
    }

    /// <summary>Stops the sweep; the shine stays where it is.</summary>
    public void FlashDisable() => _tweenId?.Stop();

    protected override void WhenStarted()
    {
        if (flashItself) FlashEnable();
    }
}
