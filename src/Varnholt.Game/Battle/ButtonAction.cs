namespace Varnholt.Game.Battle;

/// <summary>What the button on the same node does.</summary>
public abstract class ButtonAction : Component
{
    public abstract void OnClick();

    protected override void WhenCreated() => Node.Require<Button>().Clicked.Add(OnClick);
}
