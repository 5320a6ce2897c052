namespace Varnholt.Game.Combat.Fighters.Ai;

/// <summary>What a computer fighter knows how to do: the bits of <see cref="HumanCharacter.AiLevelMask"/>.</summary>
[Flags]
public enum AiSkills
{
    None = 0,
    Block = 1,
    Dodge = 2,
    PowerAttack = 4,
    Kick = 8,

    /// <summary>Leads its target, notices a rush, and strikes from further off.</summary>
    DistanceAnalyze = 16,

    /// <summary>Thinks five times as often and turns twice as hard.</summary>
    FastAiUpdate = 32,

    /// <summary>Dodges to whichever side is free, and backs off while out of breath.</summary>
    SmartBackMove = 64,
}
