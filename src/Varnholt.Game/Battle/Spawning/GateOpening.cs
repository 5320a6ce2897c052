namespace Varnholt.Game.Battle.Spawning;

/// <summary>Raises the arena's gates as the battle begins.</summary>
public sealed class GateOpening : Component
{
    const string IsStart = "IsStart";

    public List<Animator> animators = [];

    protected override void WhenCreated() => CallAfter(SceneSwitcher.GetDelayByQuality(), OpeningGate);

    void OpeningGate() => animators.ForEach(gate => gate.SetBool(IsStart, true));
}
