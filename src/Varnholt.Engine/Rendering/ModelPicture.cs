using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>Takes pictures of models on a clear background, all in the same light.</summary>
public static class ModelPicture
{
    /// <summary>Renders a tree, live or dormant, as it is posed now; null without a window.</summary>
    public static Texture? Take(Node model, Framing framing, int width, int height)
    {
        if (RenderScene.Current.Pictures is not { } pictures) return null;

        var renderers = ShownRenderers(model).ToList();
        Vector3[] points = [.. renderers.OfType<MeshRenderer>().SelectMany(renderer => renderer.WorldPositions())];
        var list = new DrawList();
        list.Collect(framing.Fit(points, (float)width / height), renderers, Lighting(framing), framing.Focus ?? Bounds.Of(points));
        return pictures.Render(list, width, height);
    }

    static IEnumerable<Renderer> ShownRenderers(Node node) => node.GetAll<Renderer>().Where(renderer => renderer.IsEnabled)
        .Concat(node.Children.Where(child => child.IsActiveSelf).SelectMany(ShownRenderers));

    // The sun stands over the viewer's left shoulder, wherever the picture is taken from.
    static Node Lighting(Framing framing) => new Node("Lighting").With(
        new Atmosphere { SkyLight = Color.Hex(0x97A3BE), GroundLight = Color.Hex(0x85725F), FogDistance = float.PositiveInfinity, Vignette = 0 },
        new Node("Sun") { LocalRotation = framing.Rotation * Quaternion.Euler(28, 42, 0) }
            .With(new Light { Color = Color.Hex(0xFFEFD8), Intensity = 1.15f, ShadowStrength = 0.85f }));
}
