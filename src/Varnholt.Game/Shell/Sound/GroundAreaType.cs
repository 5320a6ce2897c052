namespace Varnholt.Game.Shell.Sound;

public enum GroundType { Sand, Wood, Rock }

/// <summary>Says what footsteps on its collider sound like.</summary>
public sealed class GroundAreaType : Component
{
    public GroundType groundType;

    public GroundType GroundType => groundType;
}
