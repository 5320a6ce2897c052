namespace Varnholt.Game.Shell.Loading;

/// <summary>Creates templates one a frame and then hides its covers. Only the first of a run waits before it begins.</summary>
public sealed class DelaySetActive : Component
{
    public float delaySeconds = 1;
    public List<Node?> templates = [];
    public List<Node?> hiddenAfterwards = [];

    static bool isFirstStart = true;

    protected override void WhenCreated() => StartRoutine(Spawn());

    IEnumerable<Wait> Spawn()
    {
        if (isFirstStart)
        {
            isFirstStart = false;
            yield return Wait.Seconds(delaySeconds);
        }
        foreach (var template in templates.Where(SceneObject.Exists))
        {
            Stage.Instantiate(template!);
            yield return Wait.Frame;
        }
        foreach (var cover in hiddenAfterwards.Where(SceneObject.Exists)) cover!.SetActive(false);
    }
}
