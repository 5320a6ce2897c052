namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Washes the blood off an object that has not been hit for a long while.</summary>
public sealed class BloodUVPaintAutoRestore : Component
{
    const float QuietSeconds = 101f;

    public void Postpone()
    {
        CancelCalls();
        CallAfter(QuietSeconds, Wash);
    }

    void Wash()
    {
        SurfacePainter.Restore(Node);
        BloodUVPaintController.ObjectsPaintedCount.Remove(Node);
        Stage.Destroy(this);
    }
}
