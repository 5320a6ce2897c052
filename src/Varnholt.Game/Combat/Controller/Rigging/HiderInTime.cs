namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Hides a skinned weapon partway through an animation, until it is restored.</summary>
public sealed class HiderInTime : Component
{
    public void hide(float t)
    {
        Log.Info("hide");
        StartRoutine(HideAfter(t));
    }

    public void restore() => Require<WeaponHide>().turned = true;

    IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Require<WeaponHide>().turned = false;
        Require<SkinnedMeshRenderer>().IsEnabled = false;
    }
}
