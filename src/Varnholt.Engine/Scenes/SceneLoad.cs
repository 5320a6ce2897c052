namespace Varnholt.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    volatile float _preparedShare;

    internal SceneLoad(SceneRecipe recipe)
    {
        Recipe = recipe;
        if (recipe.Prepare is { } prepare) MainThread.Track(Task.Run(() => prepare(share => _preparedShare = share)), FinishPreparing);
        else IsPrepared = true;
    }

    public SceneRecipe Recipe { get; }

    /// <summary>While held, the old scene stays and progress stops at <see cref="ReadyProgress"/>.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsPrepared ? ReadyProgress : MathF.Min(_preparedShare, 0.99f) * ReadyProgress;

    internal bool IsPrepared { get; private set; }

    void FinishPreparing(Task work)
    {
        if (work.Exception is { } failure) Log.Exception(failure);
        IsPrepared = true;
    }
}
