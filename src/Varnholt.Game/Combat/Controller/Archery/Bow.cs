namespace Varnholt.Game.Combat.Controller.Archery;

/// <summary>Bends a bow with the draw and snaps its string back on release.</summary>
public sealed class Bow : Component
{
    public const string StretchState = "Stretch";

    public Animator bowAnimator = null!;

    /// <summary>Where the drawing hand holds the string.</summary>
    public HandTarget interactionTarget = null!;

    public HandInteraction bowstringEffector = null!;
    public Node bowstringPoint = null!;
    public Node bowArrowLayDownPoint = null!;
    public Node aimTransform = null!;
    public Projectile arrowPrefab = null!;
    public Quiver quiverPrefab = null!;

    /// <summary>The arrow on the string, and the quiver on the archer.</summary>
    public Projectile? arrowInstance;

    public Quiver? quiverInstance;

    /// <summary>Seconds from letting go to the launch; above the length of a shot, no arrow ever flies.</summary>
    public float releaseTime = 0.1f;

    Node? bowstringEffectorParent;
    Vector3 offsetPosition;
    float stretchValue;

    public event Action? OnShoot;

    public Node BowstringPoint => bowstringPoint;
    public Node BowArrowLayDownPoint => bowArrowLayDownPoint;
    public Node AimTransform => aimTransform;
    public Projectile ArrowPrefab => arrowPrefab;
    public Quiver QuiverPrefab => quiverPrefab;
    public HandInteraction BowstringEffector => bowstringEffector;
    public float ReleaseTime => releaseTime;

    public float StretchValue
    {
        get => stretchValue;
        set => bowAnimator.Play(StretchState, 0, stretchValue = Scalar.Clamp01(value));
    }

    /// <summary>The string leaves the hand and springs back.</summary>
    public void Release()
    {
        interactionTarget.Node.SetParent(Node);
        Tween.Cancel(Node);
        Tween.Value(Node, StretchValue, 0f, releaseTime, value => StretchValue = value).Eased(Ease.OutQuint).OnComplete(ReturnTargetToString);
    }

    public void Shoot()
    {
        Release();
        OnShoot?.Invoke();
    }

    protected override void WhenStarted()
    {
        bowstringEffectorParent = interactionTarget.Node.Parent;
        offsetPosition = interactionTarget.Node.LocalPosition;
    }

    protected override void EachFrame() => StretchValue = stretchValue;

    void ReturnTargetToString()
    {
        interactionTarget.Node.SetParent(bowstringEffectorParent);
        interactionTarget.Node.LocalPosition = offsetPosition;
    }
}
