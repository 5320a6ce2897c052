namespace Varnholt.Game.Combat.Controller.Rigging;

/// <summary>Shows a skinned weapon only while an animator is in a state with a given tag.</summary>
public sealed class WeaponHide : Component
{
    public Animator animator = null!;
    public string tag = "";

    /// <summary>While false, the tag decides nothing.</summary>
    public bool turned = true;

    SkinnedMeshRenderer? renderer;

    public bool isPlayingAnim(string name) => animator.CurrentState().Name == name;

    protected override void WhenStarted() => renderer = Get<SkinnedMeshRenderer>();

    protected override void EachFrame()
    {
        if (turned && renderer != null)
            renderer.IsEnabled = animator.CurrentState().Tag == tag;
    }
}
