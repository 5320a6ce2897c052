namespace Varnholt.Game.Progression.Extended;

/// <summary>A message from the operators, with an optional gift.</summary>
public sealed class GameMessage
{
    public string? Message { get; set; }
    public int Gold { get; set; }

    // Medals are read, but no longer granted.
    public int MedalRed { get; set; }
    public int MedalBlue { get; set; }
    public int Gems { get; set; }
}
