using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Fighters.Controls.Targeting;

/// <summary>A marker that floats over an item on the ground, and takes it when clicked.</summary>
public sealed class UseObjectButton : Component
{
    public Button button = null!;

    public Interaction? InteractionOnClick { get; set; }

    protected override void WhenStarted() => button.Clicked.Add(() => InteractionOnClick?.Start());

    protected override void EachLateFrame()
    {
        if (InteractionOnClick?.SubmissiveObject?.ObjTransform is not { IsDestroyed: false } item || Camera.Main is not { } camera)
            return;
        var point = camera.WorldToScreen(item.Position);
        button.Node.SetActive(point.Z > 0f);
        Node.Position = point with { Z = 0f };
    }
}
