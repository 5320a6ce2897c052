namespace Varnholt.Game.Battle.Waves;

/// <summary>A cross for each lost fight of the run.</summary>
public sealed class LoseCountWaveElement : Component
{
    public List<Node> _crossObject = [];

    public void Init(int countLose)
    {
        foreach (var (index, cross) in _crossObject.Index()) cross.SetActive(index < countLose);
    }
}
