namespace Varnholt.Engine.Ui.Layout;

/// <summary>A component whose presence changes the layout of its node.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void WhenEnabled() => RequestLayout();
    protected override void WhenDisabled() => RequestLayout();
}
