namespace Varnholt.Game.Quests.Daily.Window;

/// <summary>Turns the rays behind a chest, in real time.</summary>
public sealed class ChestBackAnimation : Component
{
    public Node backMainImage = null!;
    public float rotationSpeed = 12;

    protected override void EachFrame() => backMainImage.Rotate(Vector3.Forward, Clock.RealDelta * rotationSpeed);
}
