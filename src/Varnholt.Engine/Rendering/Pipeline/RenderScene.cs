namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>The running cameras, lights and renderers of one run.</summary>
public sealed class RenderScene : EngineSystem
{
    public RenderScene() => SceneLoader.Unloaded.Add(_ => HasChangedScene = true);

    public static RenderScene Current => GameLoop.System<RenderScene>();

    public override SystemOrder Order => SystemOrder.Effects;

    /// <summary>Set when a scene is gone; whoever holds copies of its meshes and textures frees them and clears this.</summary>
    public bool HasChangedScene { get; set; } = true;

    /// <summary>What renders models to pictures; there is none without a window.</summary>
    public IPictureRenderer? Pictures { get; set; }

    internal List<Renderer> Renderers { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal QualityLevel Quality { get; set; } = Rendering.Quality.Levels[^1];
    internal int TargetFrameRate { get; set; } = -1;
}

/// <summary>Draws a view away from the screen.</summary>
public interface IPictureRenderer
{
    Texture Render(DrawList list, int width, int height);
}
