namespace Varnholt.Engine;

/// <summary>The order in which systems run within each phase of a frame.</summary>
public enum SystemOrder { Input, Background, Animation, Physics, Calls, Tweens, Ui, Effects, Audio, Scenes, Storage }

/// <summary>
/// A part of the engine that keeps state for one run and takes part in the frame. It is made on first use through
/// <see cref="GameLoop.System{T}"/>. The phases are listed in the order in which they come.
/// </summary>
public abstract class EngineSystem
{
    public abstract SystemOrder Order { get; }

    protected internal virtual void BeginFrame() { }

    /// <summary>Comes before the components' physics step.</summary>
    protected internal virtual void BeforeStep() { }

    protected internal virtual void AfterStep() { }

    /// <summary>Comes after the components' update and before their late update.</summary>
    protected internal virtual void AfterUpdate() { }

    protected internal virtual void AfterLateUpdate() { }

    /// <summary>Comes after end-of-frame waits, destruction and scene swaps: the last chance before drawing.</summary>
    protected internal virtual void EndFrame() { }

    protected internal virtual void FocusChanged(bool hasFocus) { }

    protected internal virtual void Shutdown() { }
}
