namespace Varnholt.Game.Battle.Ending;

/// <summary>Makes a chest stir now and then.</summary>
public sealed class RotateAnimationLauncher : Component
{
    /// <summary>The shortest and the longest rest, in seconds.</summary>
    public Vector2 animationRandomDelay;

    public LtAnimation chestAnimation = null!;

    protected override void WhenCreated() => Rest();

    void Rest()
    {
        chestAnimation.Cancel();
        CallAfter(Rng.Range(animationRandomDelay.X, animationRandomDelay.Y), () => chestAnimation.Play().Then(Rest));
    }
}
