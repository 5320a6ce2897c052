namespace Varnholt.Engine.Ui;

/// <summary>Clips everything beneath a node, and the pointer, to the node's rectangle.</summary>
public sealed class Mask : UiComponent;
